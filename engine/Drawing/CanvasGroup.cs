namespace Pellowick.Engine;

/// <summary>Opacity and interactivity for an object and all below it. The opacity works in the world, too.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>While false, the controls below still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through everything below.</summary>
    public bool BlocksInput { get; set; } = true;
}
