namespace Pellowick.Framework;

/// <summary>What becomes of a popup after it closes.</summary>
public enum MemoryPopupType
{
    /// <summary>It lives in the scene and is used again.</summary>
    Cached = 0,

    /// <summary>It was made from a template and is destroyed.</summary>
    Disposable = 1,
}
