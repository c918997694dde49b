/*
 * Assembles the fishing scene and the three animations that play in it. The constructor builds
 * view, jetty, rod, bobber and splash, then hands the clips to Animator, which starts in
 * "Waiting". "FishCaught" and "Snapped" lead back there by name, so the state names must match.
 * The clips share Afloat as the bobber's resting place and leave the rod at angle 0, so that
 * waiting resumes without a jump.
 */
namespace Pellowick.Scenes;

/// <summary>Pello on a jetty with a rod, before the shore of the city that is being fished.</summary>
internal sealed class FishingSpot
{
    private static readonly Vector2 Afloat = new(280, -170);

    private readonly CastRig pello;

    public FishingSpot(SceneObject parent, Func<Cities> city)
    {
        var root = parent.Child("Spot");
        var view = root.Child("View");
        view.Material = Light;
        view.Add(new FishingShore(city));

        var jetty = root.Child("Jetty");
        jetty.Picture("fishing/jetty", 620, 380).At(-240, -170);
        Bucket = jetty.Picture("fishing/bucket", 150, 170).At(-440, -50).Object;
        pello = Cast.BuildOnCanvas(jetty, "pello", 330).At(-220, -125);

        var rod = root.Picture("fishing/rod", 420, 400).Pivoted(0.08f, 0.12f).At(-140, -40).Object;
        // As a child of the rod the tip turns with it, and the line follows: StretchedBetween
        // resets the line's length, centre and angle in LateUpdate, so its width of 0 is just a
        // start.
        var tip = rod.Child("Tip").At(370, 336);
        Bobber = root.Child("Bobber").At(Afloat);
        root.Patch("Line", 0, 4, Palette.Cream, radius: 0).Object.Add(new StretchedBetween(tip, Bobber));
        var ring = Bobber
            .Group("Ring", 150, 50)
            .At(0, -34)
            .Add(new Shape { Oval = true, Color = Color.White });
        ring.Looping(1.6f, (clip, it) => clip.Scale(it, 0.4f, 1.5f, Ease.OutQuad).Fade(ring, 0.6f, 0));
        // The picture bobs, not Bobber itself, whose position belongs to the clips below.
        Bobber.Picture("fishing/bobber", 70, 100).Bobbing(8, 0.8f);
        var splash = root.Child("Splash")
            .At(Afloat)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get("fishing/drop"),
                    ParticleSize = 40,
                    Direction = (50, 130),
                    Speed = (450, 800),
                    Gravity = 2000,
                    Lifetime = (0.5f, 0.7f),
                }
            );

        // Moving from Afloat to Afloat holds the bobber still, and puts it back should another
        // clip have been cut short.
        var waiting = new Clip(2)
            .AtStart(() => pello.Mood = CastMood.Calm)
            .Rotate(rod, 0, -3, Ease.Swell)
            .Move(Bobber, Afloat, Afloat)
            .Loop();
        var caught = new Clip(0.55f)
            .AtStart(splash.Play)
            .AtStart(() => React(CastMood.Happy, "splash"))
            .Rotate(rod, 0, 22, Ease.Arc)
            .Move(Bobber, Afloat, Afloat + new Vector2(-90, 200), Ease.Arc)
            .Scale(Bucket, 1, 1.1f, Ease.Arc)
            .Then("Waiting");
        // The bobber's move spans the full two seconds, staying away until near the end. During
        // comes after it and so confines just the rod's spring to the first 0.8 seconds.
        var snapped = new Clip(2)
            .AtStart(() => React(CastMood.Sad, "snap"))
            .Move(Bobber, Afloat, new(235, 150), Ease.Through(0, 1, 1, 1, 1, 1, 1, 0))
            .During(0, 0.8f)
            .Rotate(rod, 20, 0, Ease.Spring)
            .Then("Waiting");
        Animator = root.Add(
            new Animator { DefaultState = "Waiting" }
                .State("Waiting", waiting)
                .State("FishCaught", caught)
                .State("Snapped", snapped)
        );
    }

    /// <summary>The light of the hour on water, shore and sky.</summary>
    public Material Light { get; } = new();

    public SceneObject Bobber { get; }

    public SceneObject Bucket { get; }

    public Animator Animator { get; }

    private void React(CastMood mood, string sound)
    {
        pello.Mood = mood;
        AudioManager.instance?.PlaySFX(sound);
    }
}
