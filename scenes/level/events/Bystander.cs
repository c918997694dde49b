namespace Pellowick.Scenes;

/// <summary>Someone or something beside the floor that can be tapped, says a few words, and can make off.</summary>
public sealed class Bystander : IPlaced
{
    private const float SpeechSeconds = 6;

    private readonly SceneObject bubble;
    private readonly Label words;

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
        var canvas = Canvas.InWorld(Object, "Speech", WorldOrder.Bubbles).Object;
        bubble = canvas.Child("Bubble").At(-50, 110).Hidden().PoppingIn();
        bubble.Picture("events/bubble", 400, 150).At(-200, 0);
        words = bubble.Text("", 26, 340, 120).At(-212, 0);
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

    /// <summary>The first words wait until the player can read them.</summary>
    public void Greet(Action speak) => Object.Add(new Cue(() => IsInPlainView, speak));

    public void Say(StringT text, params object[] values)
    {
        words.Localize(text, values);
        bubble.Show();
        Tween.Cancel(bubble);
        Tween.Call(bubble, SpeechSeconds, bubble.Hide);
    }

    /// <summary>A hop, a pause for last words, and a dash out of the picture.</summary>
    public Clip Exit(CastRig? rig, string face) =>
        new Clip(2.2f)
            .AtStart(() => rig?.Animator.Play(face))
            .At(1.4f, () => rig?.Animator.Play("Right"))
            .During(0, 0.35f)
            .Move(Figure, Vector2.Zero, new(0, 0.4f), Ease.Arc)
            .During(1.4f, 2.2f)
            .Move(Figure, Vector2.Zero, new(2, 0), Ease.InQuad);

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
