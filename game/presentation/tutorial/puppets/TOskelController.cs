namespace Pellowick.Game;

/// <summary>Oskel, when he shows a new customer round his shop.</summary>
public sealed class TOskelController : Puppet;
