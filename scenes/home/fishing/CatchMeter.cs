/*
 * Builds the fishing meter and exposes its moving parts for the run to steer; its own work is the
 * animation of the card after a hit or a miss.
 */
namespace Pellowick.Scenes;

/// <summary>The track along which the hook slides, and the zone in which it must be stopped.</summary>
internal sealed class CatchMeter
{
    private const float Reach = 420;

    public CatchMeter(SceneObject parent, FishingSpot spot)
    {
        var card = parent.Child("Meter").At(0, -680).Panel("Card", 1000, 290, radius: 56, lip: 14).Object;
        card.Text(StringT.Of("fishing.hint"), 38, 900).Quiet().At(0, -80);
        // 910 wide, so the hook's centre stops 35 short of the ends. Zone, pin, hook and both end
        // points are children of the track, so their positions can be compared directly.
        var track = card.Pill("Track", 2 * Reach + 70, 96, Palette.Paper).At(0, 30);
        var line = track.Object;
        Zone = line.Panel("Zone", 100, 96, Palette.Leaf, radius: 12).Object;
        Start = line.Child("Start").At(-Reach, 0);
        End = line.Child("End").At(Reach, 0);
        Pin = line.Panel("Pin", 22, 116, Palette.Berry, radius: 11).Object;
        Marker = line.Picture("fishing/hook", 80, 110).At(0, 108).Object;

        Clip Flash(Color color, float seconds) =>
            new Clip(seconds).Track(t => track.Color = Color.Lerp(color, Palette.Paper, t));
        // Rest takes no time and restores the colour, scale and place that a cut-off win or lose
        // may leave. Lose shakes the card through 18, -18, 10.8 and -7.2 back to 0, and also
        // starts the spot's Snapped state.
        Animator = card.Add(
            new Animator { DefaultState = "rest" }
                .State("rest", Flash(Palette.Paper, 0).Scale(card, 1, 1).Move(card, default, default))
                .State("win", Flash(Palette.Gold, 0.3f).Scale(card, 1, 1.04f, Ease.Arc))
                .State(
                    "lose",
                    Flash(Palette.Berry, 0.5f)
                        .Move(card, default, new(18, 0), Ease.Through(0, 1, -1, 0.6f, -0.4f, 0))
                        .AtStart(() => spot.Animator.Play("Snapped"))
                )
        );
    }

    public SceneObject Zone { get; }

    public SceneObject Marker { get; }

    public SceneObject Pin { get; }

    public SceneObject Start { get; }

    public SceneObject End { get; }

    public Animator Animator { get; }
}
