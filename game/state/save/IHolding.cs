namespace Pellowick.Game;

/// <summary>A saved count of one kind of thing. The records differ only in their stored member names.</summary>
internal interface IHolding
{
    int Number { get; }

    ref int Count { get; }
}
