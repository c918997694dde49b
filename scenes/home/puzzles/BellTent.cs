/*
 * Builds a puzzle in which three bells switch three lanterns, and a sleeper appears once all are
 * lit. The bells call the minigame's methods, Check watches the three lights, and the solved
 * signal given to it opens the tent. The notes on the sign follow the state through conditions, so
 * nothing has to update them by hand.
 */
namespace Pellowick.Scenes;

/// <summary>The lantern puzzle: when it is solved, the tent opens on the camper who slept through everything else.</summary>
public static class BellTent
{
    private static readonly string[] Chimes = ["bell-low", "bell-middle", "bell-high"];

    public static void Build(SceneObject camp)
    {
        camp.Planted("garden/lantern-line").At(0, 0.5f);
        var tent = camp.Child("Tent");
        tent.Add(new SortGroup());
        tent.Planted("garden/tent").Scaled(0.85f);
        var flaps = tent.Planted("garden/tent-flaps").Scaled(0.85f).Object;

        // Two lit to begin with, which takes all three bells to put right.
        SceneObject[] lanterns =
        [
            Lantern(camp, -2.5f, 3.05f),
            Lantern(camp, -1.1f, 2.95f),
            Lantern(camp, 2.2f, 3.02f).Hidden(),
        ];
        // Created before the Check that takes it as its action; what it does is bound at the end,
        // once flaps and camper exist.
        var solved = new Signal();
        var game = camp.Add(
            new TentMinigame
            {
                _Asa = lanterns[0],
                _Ama = lanterns[1],
                _Aka = lanterns[2],
                check = camp.Add(
                    new Check
                    {
                        check = Check.CheckType.ActiveObjects,
                        objList = lanterns,
                        action = solved,
                    }
                ),
            }
        );
        Action[] bells = [game.TentABell, game.TentBBell, game.TentCBell];
        // The bells stand at x -1.7, 0 and 1.7. The combined delegate runs the game's method first
        // and the chime second, and each bell needs an entry of its own in Chimes.
        foreach (var (i, ring) in bells.Index())
            camp.Planted("garden/bell")
                .At(i * 1.7f - 1.7f, -1.9f)
                .Pressable($"Bell{i}")
                .DoesInWorld(ring + (() => AudioManager.instance?.PlaySFX(Chimes[i])));

        var sign = camp.SignCanvas("CampSign").At(0, -2.5f);
        var camper = Camper(camp);
        Note(sign, "about", () => !game.allActive);
        // Covers the moment between the last lantern lighting and the camper appearing, so it
        // excludes both other notes.
        Note(sign, "lit", () => game.allActive && !camper.Active);
        Note(sign, "solved", () => camper.Active);
        solved.Bind(() =>
        {
            (flaps.Active, camper.Active) = (false, true);
            AudioManager.instance?.PlaySFX("success");
        });
    }

    private static void Note(SceneObject sign, string id, Func<bool> applies) =>
        sign.Plate(StringT.Of($"puzzle.tent.{id}"), 640, Palette.Cream).Object.Parent!.ShownWhile(applies);

    /// <summary>Hangs a dark lantern, and returns its light.</summary>
    private static SceneObject Lantern(SceneObject camp, float x, float y)
    {
        // Hangs from its top edge, so it sways around the hook. Adding 0.58 here and lowering the
        // glow by 0.62 leaves the light about at the given y. The second sway value depends on x,
        // 2.375 for the first lantern and 3.55 for the last, which keeps them out of step.
        var lantern = camp.Child("Lantern").At(x, y + 0.58f).Swaying(4, 3 + x / 4);
        lantern.Add(new SortGroup { Order = 1 });
        lantern.Prop("garden/lantern").Pivoted(0.5f, 1);
        // The light is a child of its own, so hiding it leaves the dark lantern hanging; the
        // puzzle reads its active state as lit or unlit.
        var light = lantern.Child("Light");
        light.Material = new();
        light.Prop("restaurant/glow").Pivoted(0.5f, 0.5f).At(0, -0.62f).Scaled(0.8f);
        light.Prop("garden/lantern-lit").Pivoted(0.5f, 1);
        return light;
    }

    private static SceneObject Camper(SceneObject camp)
    {
        var camper = camp.Child("Camper").At(0, -0.1f).Hidden();
        var rig = Cast.Build(camper, "mochi");
        rig.Animator.DefaultState = "Wave";
        camper.SignCanvas("Cheer").At(0, 1).Sparkles();
        // The pop-in is tied to showing, so the solved handler needs only to set Active.
        return camper.OnShow(new Clip(0.4f).Scale(camper, 0.3f, 1, Ease.OutBack));
    }
}
