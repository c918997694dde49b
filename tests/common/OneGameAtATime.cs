// The game keeps static state, so a process can hold only one running game.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
