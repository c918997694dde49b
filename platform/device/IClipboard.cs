namespace Pellowick.Platform;

/// <summary>The system clipboard.</summary>
public interface IClipboard
{
    /// <summary>Empty when the clipboard holds no text.</summary>
    string Text { get; set; }
}

/// <summary>A clipboard that only this game sees.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
