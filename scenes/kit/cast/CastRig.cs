namespace Pellowick.Scenes;

/// <summary>A character's jointed picture. Its animator poses it, and it blinks by itself.</summary>
public sealed class CastRig : Component
{
    private const float SecondsBetweenBlinks = 3.4f;
    private const float BlinkSeconds = 0.13f;
    private const float NeckHeight = 0.61f;
    private const float ShoulderHeight = 0.52f;

    private CastPose pose = new();
    private float sinceBlink;

    public required CastLook Look { get; init; }

    /// <summary>Plays the states of <see cref="CastMoves"/>.</summary>
    public required Animator Animator { get; init; }

    /// <summary>A second animator, on the pivot, which makes the character breathe.</summary>
    public required Animator Bob { get; init; }

    /// <summary>Stands for the whole figure without its shadow: flip it or move it as if it were one sprite.</summary>
    public required SpriteRenderer Body { get; init; }

    /// <summary>What the character holds. Seen only in the "Food_" states.</summary>
    public required SpriteRenderer Dish { get; init; }

    public required Joints Parts { private get; init; }

    /// <summary>Replaces the calm face of any state, for someone who walks off happy or cross.</summary>
    public CastMood Mood { get; set; }

    public void Strike(CastPose next) => pose = next;

    protected override void OnEnable()
    {
        // Taken from the name rather than from Rng, so that looks never change how a seeded game plays.
        sinceBlink = Object.Name.Sum(letter => letter * 0.37f) % SecondsBetweenBlinks;
        Arrange();
    }

    protected override void LateUpdate()
    {
        sinceBlink = (sinceBlink + Time.Delta) % SecondsBetweenBlinks;
        Arrange();
    }

    private void Arrange()
    {
        Parts.Figure.Scale = new(pose.Mirrored != Body.FlipX ? -1 : 1, 1);
        Parts.Figure.LocalPosition = new(0, pose.Hop);
        Parts.Trunk.Rotation = pose.Lean;
        Parts.Torso.Sprite = Look.Torso(pose.View);
        Parts.Head.Sprite = Look.Head(pose.View, Face());
        Parts.Head.At(0, NeckHeight - pose.HeadDrop).Rotated(pose.HeadTilt);
        Parts.Hand.Active = pose.Carrying;
        ArrangeLimbs(sideways: pose.View == CastView.Side);
    }

    private void ArrangeLimbs(bool sideways)
    {
        Parts.LeftArm.At(-0.25f, ShoulderHeight).Rotated(-pose.LeftArm);
        Parts.RightArm.At(sideways ? 0.14f : 0.25f, ShoulderHeight).Rotated(pose.RightArm);

        var spread = sideways ? 0.13f - 0.06f * pose.Stride : 0.14f;
        Parts.LeftFoot.At(-spread, 0.055f * Math.Max(0, -pose.Stride));
        Parts.RightFoot.At(spread, 0.055f * Math.Max(0, pose.Stride));
    }

    private CastMood Face()
    {
        var mood = pose.Mood == CastMood.Calm ? Mood : pose.Mood;
        return mood == CastMood.Calm && sinceBlink > SecondsBetweenBlinks - BlinkSeconds
            ? CastMood.Blinking
            : mood;
    }

    /// <summary>The pieces that a pose moves.</summary>
    public sealed record Joints(
        SceneObject Figure,
        SceneObject LeftFoot,
        SceneObject RightFoot,
        SceneObject Trunk,
        SpriteRenderer Torso,
        SpriteRenderer Head,
        SceneObject LeftArm,
        SceneObject RightArm,
        SceneObject Hand
    );
}
