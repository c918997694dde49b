namespace Pellowick.Framework;

/// <summary>A framework tool that <see cref="QuillManager"/> sets up.</summary>
public abstract class QuillToolManager : Component
{
    /// <summary>Runs again with every boot, so it must be safe to repeat.</summary>
    public abstract void Init();
}
