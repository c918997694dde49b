namespace Pellowick.Platform;

/// <summary>A clipboard that only this game sees.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
