namespace Pellowick.Engine;

/// <summary>A load or unload that is under way.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(string sceneName, bool replacesAll = false)
    {
        SceneName = sceneName;
        ReplacesAll = replacesAll;
    }

    public string SceneName { get; }

    /// <summary>From 0 to 1. A load that is held waits at 0.9.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    /// <summary>While false, a loaded scene is held back: none of its hooks run.</summary>
    public bool AllowActivation { get; set; } = true;

    internal bool ReplacesAll { get; }

    internal void Complete()
    {
        Progress = 1;
        IsDone = true;
    }
}
