/*
 * Builds a tappable guest from a table row. A row with Who gets a character that stays for
 * row.Seconds and explains itself when tapped; one without is a nuisance that only a tap sends
 * off. Both go through the Leave state, which saves the event as it starts and hides the guest as
 * it ends.
 */
namespace Pellowick.Scenes;

/// <summary>A visitor who helps for a while, or a nuisance that stays until it is tapped.</summary>
public static class SceneBoostTemplate
{
    public static void Build(SceneObject parent, Vector2 position, SceneBoostTable.Row row, string eventName)
    {
        var guest = new Bystander("SceneBoost", position);
        var trigger = guest.Object.Add(
            new EventTrigger
            {
                eventName = eventName,
                resetHrs = row.Hours,
                effect = row.Effect,
                amount = row.Amount,
            }
        );
        var rig = row.Who is null ? null : Cast.Build(guest.Figure, row.Who);
        (rig?.Object ?? guest.Figure)
            .Child("Picture")
            .Pivoted(0.5f, 0)
            .Add(new SpriteRenderer { Sprite = row.Picture })
            .Swaying(3, 1.4f);
        guest.Animator.State(
            "Leave",
            guest.Exit(rig, "Wave").AtStart(trigger.SaveEventTriggered).AtEnd(guest.Object.Hide)
        );
        if (rig is null)
            guest.ShooedBy(() => guest.Animator.Play("Leave"));
        else
        {
            rig.Mood = CastMood.Happy;
            guest.Animator.State("Stay", new Clip(row.Seconds).Then("Leave")).DefaultState = "Stay";
            guest.Spot.action.Bind(Explain);
        }
        guest.Greet(Explain);
        // Adopted last, once the trigger, states and tap action are in place.
        parent.Adopt(guest.Object);

        // The sign is dropped, so an amount of -20 is spoken as 20.
        void Explain() => guest.Say(row.Words, Math.Abs(row.Amount));
    }
}
