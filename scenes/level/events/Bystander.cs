namespace Pellowick.Scenes;

/// <summary>Someone or something at the fence that can be tapped, says a few words, and can make off.</summary>
public sealed class Bystander : IPlaced
{
    private const float OutOfSight = 5.5f;

    private readonly SpeechBubble speech;

    /// <summary>It is built detached, so that no hook runs before the parts that it needs are there.</summary>
    public Bystander(string name, Vector2 position)
    {
        Object = new SceneObject(name).Tagged("InteractSpot").At(position);
        Object.Add(
            new BoxCollider
            {
                Size = new(1.1f, 1.7f),
                Offset = new(0, 0.75f),
                Priority = 2,
            }
        );
        Spot = Object.Add(new InteractSpot { interactableType = InteractSpot.InteractableType.Action });
        Figure = Object.Child("Figure").Scaled(0.85f);
        Animator = Object.Add(new Animator());
        speech = SpeechBubble.Of(Object);
    }

    public SceneObject Object { get; }
    public InteractSpot Spot { get; }
    public SceneObject Figure { get; }
    public Animator Animator { get; }

    /// <summary>The restaurant is open, and nothing lies over it.</summary>
    public static bool IsInPlainView =>
        LevelManager.instance is { beginLevel: true }
        && GameManager.Current
            is { UIOpened: false, isPaused: false, sceneRef.dialogueController.dialogueStarted: false };

    /// <summary>The first words wait until the player can read them, and nobody else is speaking.</summary>
    public void Greet(Action speak) =>
        Object.Add(new Cue(() => IsInPlainView && !SpeechBubble.IsAnyShown, speak));

    public void Say(StringT text, params object[] values) => speech.Say(text, values);

    /// <summary>A hop, a pause for last words, and a dash out of the picture.</summary>
    public Clip Exit(CastRig? rig, string face)
    {
        var x = Object.LocalPosition.X;
        return new Clip(2.2f)
            .AtStart(() => rig?.Animator.Play(face))
            .At(1.2f, () => rig?.Animator.Play(x < 0 ? "Left" : "Right"))
            .During(0, 0.35f)
            .Move(Figure, Vector2.Zero, new(0, 0.4f), Ease.Arc)
            .During(1.2f, 2.2f)
            .Move(Figure, Vector2.Zero, new(MathF.CopySign(OutOfSight, x) - x, 0), Ease.InQuad);
    }

    /// <summary>Marks it as trouble. The first tap, and only that, deals with it.</summary>
    public void ShooedBy(Action leave)
    {
        var alert = Object
            .Prop("events/alert", WorldOrder.Badges)
            .Looping(0.9f, (clip, it) => clip.Move(it, new(-0.5f, 1), new(-0.5f, 1.14f), Ease.Arc));
        Spot.action.Bind(() =>
        {
            Object.Require<BoxCollider>().Enabled = false;
            alert.Object.Hide();
            AudioManager.instance?.PlaySFX("success");
            leave();
        });
    }
}
