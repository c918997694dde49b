namespace Pellowick.Game;

/// <summary>What the shop's information pop-up shows about one pack.</summary>
public sealed class IAPInfo : Component
{
    /// <summary>Builds the pack's picture.</summary>
    public required Func<SceneObject> infoObj { get; init; }

    /// <summary>Its first entry describes the pack.</summary>
    public required UIText informatioText { get; init; }
}
