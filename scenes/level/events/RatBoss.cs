/*
 * Builds Ratty with three alternative figures, unpaid, paid and chased out, and a conversation in
 * which he can be bought off. Which figure is active is the state that the rest reads: the tap
 * handler and the diary page's cue both look at rat_unpayed. The paid entry of the script runs
 * Rat.PayOff and then the callback given to Build.
 */
namespace Pellowick.Scenes;

/// <summary>Ratty, who calls his gang off for a price, and sweeps the road ever after.</summary>
public static class RatBoss
{
    /// <summary>The number of the entry "paid" in his script.</summary>
    private const int PaidEntry = 1;

    private const int TrucePage = 25;

    public static void Build(SceneObject parent, Vector2 position, Action callOffTheGang)
    {
        var ratty = new Bystander("Ratty", position);
        var rat = ratty.Object.Add(
            new Rat
            {
                eventName = Thug.ChasedOutEvent,
                hasEffect = false,
                rat_unpayed = Look(ratty, "Unpaid", CastMood.Calm, "events/empty-sack"),
                rat_payed = Look(ratty, "Paid", CastMood.Happy, "events/full-sack"),
                rat_chasedOut = Look(ratty, "Retired", CastMood.Sad, "events/broom"),
            }
        );
        rat.rat_unpayed.Prop("dialogue/chat").At(0.55f, 1.6f);
        var talk = ratty.Object.Add(DialogueScript.Load("ratty", GameManager.Current.gameData.characterData));
        // Combined delegates run in this order, so Ratty is paid before the gang is called off.
        // The script needs at least two entries for index 1 to exist.
        talk.dialogues[PaidEntry].action.Bind(rat.PayOff + callOffTheGang);
        ratty.Spot.action.Bind(() =>
        {
            if (rat.rat_unpayed.Active)
                talk.RunRandomDialogue();
            else
                ratty.Say(StringT.Of("events.ratty.retired"));
        });
        var page = ratty.Object.Child("DiaryPage").Hidden();
        page.Add(new GetDiary { diaryNum = TrucePage });
        // Being chased out opens the way to the page just as paying does, since the cue only asks
        // that he is no longer unpaid.
        ratty.Object.Add(new Cue(() => !rat.rat_unpayed.Active && Bystander.IsInPlainView, page.Show));
        parent.Adopt(ratty.Object);
    }

    private static SceneObject Look(Bystander ratty, string name, CastMood mood, string holding)
    {
        var rig = Cast.Build(ratty.Figure, "ratty").Named(name);
        rig.Mood = mood;
        rig.Object.Prop(holding).At(-0.42f, -0.05f);
        return rig.Object;
    }
}
