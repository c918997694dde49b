/*
 * Stands a talking character by the road when the plan's file names one, and must run before the
 * scenery is built, which reads the spot it adds to keepClear.
 */
namespace Pellowick.Scenes;

public sealed partial class LocationScene
{
    /// <summary>Between the road and the fence, where no guest walks.</summary>
    private const float Verge = FloorPlan.RoadY - 0.65f;
    private const float TalkerFromMiddle = 2;

    /// <summary>Stands the location's character by the road, if it has one.</summary>
    private SceneObject? AddTalker()
    {
        if (plan.File.Talker is not { } script)
            return null;
        // The character takes the side away from the gate: a gate at x = -1 puts it at x = 2, and
        // one at x = 0 or right of it puts it at x = -2.
        var awayFromGate = Floor.Gate.X < 0 ? 1 : -1;
        var talker = restaurant
            .Child("Talker")
            .Tagged("InteractSpot")
            .At(awayFromGate * TalkerFromMiddle, Verge);
        keepClear.Add(talker.LocalPosition);
        Cast.Build(talker, script.Who).Scaled(0.9f);
        talker.Add(new BoxCollider { Size = new(1.4f, 2), Offset = new(0, 0.9f) });
        talker.Add(new InteractSpot { interactableType = InteractSpot.InteractableType.NPC });
        talker.Add(
            script.ToNPC(
                plan.Name,
                LocationPlan.FileOf(plan.Name),
                GameManager.Current.gameData.characterData
            )
        );
        var hint = talker
            .Prop("dialogue/chat", WorldOrder.Bubbles)
            .Looping(1.6f, (clip, it) => clip.Move(it, new(0.55f, 1.4f), new(0.55f, 1.52f), Ease.Swell));
        hint.ShownWhile(() => SaveManager.data.tutorialData.diaryTut);
        return talker;
    }
}
