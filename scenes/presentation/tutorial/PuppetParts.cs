namespace Pellowick.Scenes;

/// <summary>What every <see cref="Puppet"/> is made of: a hidden character, a speech bubble and its lines.</summary>
public sealed class PuppetParts : IPlaced
{
    private static readonly Vector2 BubbleSize = new(380, 124);

    /// <param name="lines">The lines are the texts of this id followed by ".1", ".2" and so on.</param>
    public PuppetParts(SceneObject parent, string name, string look, string lines, float bubbleHeight = 1.85f)
    {
        Object = parent.Child(name).Hidden();
        Rig = Cast.Build(Object, look);
        Lines = DialogueScript.Lines(lines);

        var canvas = Canvas.InWorld(Object, "Speech", WorldOrder.Panels).Object;
        Bubble = canvas.Child("Bubble").Sized(BubbleSize).Hidden();
        var card = Bubble.Panel("Card", BubbleSize.X, BubbleSize.Y, Color.White, radius: 34);
        card.OutlineWidth = 4.5f;
        var tail = card.Object.Picture("dialogue/tail", 36, 24).At(0, -BubbleSize.Y / 2 - 7.5f).Object;
        card.PoppingIn();
        Bubble.Add(
            new KeepInView
            {
                Place = new(0, bubbleHeight * Canvas.PixelsPerUnit + BubbleSize.Y / 2),
                Tail = tail,
            }
        );
        Words = card.Object.Text("", 26, BubbleSize.X - 36, BubbleSize.Y - 20).Named("Words");
        Typewriter = Words.Object.Add(new Typewriter());
    }

    public SceneObject Object { get; }
    public CastRig Rig { get; }
    public SceneObject Bubble { get; }
    public Label Words { get; }
    public Typewriter Typewriter { get; }
    public IReadOnlyList<StringT> Lines { get; }

    /// <summary>Adds the puppet, which plays one state for each of its lines; null leaves the pose as it is.</summary>
    public T Acting<T>(T puppet, params string?[] states)
        where T : Puppet
    {
        puppet.Speaking.Bind(line =>
        {
            if (states.ElementAtOrDefault(line) is not { } state)
                return;
            Rig.Animator.Speed = 1;
            Rig.Animator.Play(state);
        });
        return Object.Add(puppet);
    }
}
