namespace Pellowick.Framework;

/// <summary>Asks whether the player wants to leave the game, and runs the action on a yes.</summary>
public delegate void LeaveAppPrompt(Action onConfirm);
