namespace Pellowick.Scenes;

/// <summary>How a character stands at one moment. Lengths are world units, angles degrees.</summary>
public readonly record struct CastPose()
{
    private const float RestingArm = 24;

    public CastView View { get; init; }

    public CastMood Mood { get; init; }

    public bool Mirrored { get; init; }

    /// <summary>How far the whole character is off the ground.</summary>
    public float Hop { get; init; }

    public float Lean { get; init; }

    public float HeadTilt { get; init; }

    public float HeadDrop { get; init; }

    /// <summary>The arm on the picture's left, from hanging straight down; positive is away from the body.</summary>
    public float LeftArm { get; init; } = RestingArm;

    public float RightArm { get; init; } = RestingArm;

    /// <summary>From -1, the left foot up, to 1, the right foot up.</summary>
    public float Stride { get; init; }

    /// <summary>Shows the dish, over the left arm.</summary>
    public bool Carrying { get; init; }
}
