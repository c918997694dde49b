namespace Pellowick.Scenes;

/// <summary>The main scene's canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int Weather = -20;
    public const int Main = -10;

    /// <summary>The currency counters, which some pop-ups lift to 1.</summary>
    public const int Counters = -1;
    public const int PopUps = 0;

    /// <summary>What opens over other pop-ups, such as the shop.</summary>
    public const int Overlays = 10;

    /// <summary>Questions that must be answered first.</summary>
    public const int Prompts = 20;
    public const int Dialogue = 30;
    public const int Effects = 40;
    public const int Rewards = 50;
    public const int Tutorial = 60;
    public const int Transitions = 70;

    public const int Debug = 80;
}
