/*
 * Builds the duck pond puzzle: a row of ducks shows the wanted turns, and two arrow buttons enter
 * them. A tap passes its side to the SequenceSystem, which keeps the progress, and the ducks'
 * stars read that progress every frame. The system's action shows the hidden "Flowing" object, and
 * the signs then swap by its Active flag. Flowing must therefore exist before the sequence that is
 * given its Show method.
 */
namespace Pellowick.Scenes;

/// <summary>The sequence puzzle: each duck faces the way of its step, and the last step starts the fountain.</summary>
public static class DuckPond
{
    private const float DuckSpacing = 1.05f;

    public static void Build(SceneObject pond)
    {
        pond.Prop("garden/pond", WorldOrder.FloorMarks).Pivoted(0.5f, 0.5f);
        pond.Planted("garden/fountain").At(0, 0.55f);
        var flowing = Flowing(pond);
        var sequence = pond.Add(
            new SequenceSystem { action = new(flowing.Show, () => AudioManager.instance?.PlaySFX("success")) }
        );

        var steps = sequence.correctSequence;
        foreach (var (step, side) in steps.Index())
        {
            // Centres the row on the pond whatever its length: four steps give offsets of -1.5,
            // -0.5, 0.5 and 1.5 spacings, so x runs from -1.575 to 1.575.
            var duck = pond.Planted("garden/duck")
                .At((step - (steps.Length - 1) / 2f) * DuckSpacing, -0.7f)
                .Swaying(4, 2 + step * 0.17f);
            duck.FlipX = side == SequenceSystem.Right;
            // The index counts finished steps, so at 2 the ducks 0 and 1 have stars. The duck
            // keeps the watch, since a hidden star could not show itself again.
            duck.Object.Prop("ui/star", order: 1)
                .At(0, 0.75f)
                .Scaled(0.36f)
                .ShownWhile(() => sequence.currentSequenceIndex > step);
        }

        var panel = pond.SignCanvas("PondSign").At(0, -2.2f);
        panel
            .Plate(StringT.Of("puzzle.pond.about"), 480, Palette.Cream)
            .Object.Parent!.ShownWhile(() => !flowing.Active);
        panel
            .Plate(StringT.Of("puzzle.pond.solved"), 480, Palette.Gold)
            .Object.Parent!.ShownWhile(() => flowing.Active);
        AddKey(panel, sequence, SequenceSystem.Left, "ui/arrow-left", -310);
        AddKey(panel, sequence, SequenceSystem.Right, "ui/arrow-right", 310);
    }

    private static void AddKey(
        SceneObject panel,
        SequenceSystem sequence,
        string side,
        string icon,
        float x
    ) =>
        panel
            .IconButton($"Pond{side}", icon, 104, Palette.Teal)
            .At(x, 0)
            .Button.DoesInWorld(() =>
            {
                AudioManager.instance?.PlaySFX("uibob");
                sequence.KeyButton(side);
            });

    private static SceneObject Flowing(SceneObject pond)
    {
        // Must start hidden: showing it is what sets off the spray and the rainbow's fade, and its
        // Active flag chooses between the two signs.
        var flowing = pond.Child("Flowing").Hidden();
        var rainbow = flowing.Prop("garden/rainbow").At(0, 0.6f).Scaled(0.85f);
        flowing
            .Child("Spray")
            .At(0, 2.25f)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get("garden/drop"),
                    Order = 1,
                    PlayOnShow = true,
                    Burst = 0,
                    PerSecond = 60,
                    ParticleSize = 0.2f,
                    Speed = (1.8f, 2.6f),
                    Direction = (60, 120),
                    Lifetime = (1.1f, 1.3f),
                    Gravity = 5.5f,
                }
            );
        return flowing.OnShow(new Clip(1).Fade(rainbow, 0, 1));
    }
}
