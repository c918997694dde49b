namespace Pellowick.Engine;

/// <summary>The keys that the game reads, named for what they mean; the host maps its shortcuts onto them.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
    Keypad0,
}
