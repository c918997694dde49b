/*
 * Builds the card for a caught bug and the flight that leads up to it. The popup's animator starts
 * in a Flight state, in which a single particle flies from the perch to the card's icon; when that
 * clip ends, it calls Open on the BugPopUpView. The view receives the labels, glows and reward
 * buttons, and the popup's Closed event leads back to it to switch it off.
 */
namespace Pellowick.Scenes;

/// <summary>A caught bug flies to the middle of the screen, where its card opens.</summary>
public static class BugPopUpScreen
{
    /// <summary>
    /// Shared by the particle's lifetime and the flight clip, so the bug arrives just as the card
    /// opens.
    /// </summary>
    private const float FlightSeconds = 0.7f;

    public static BugPopUpView Build(MainStage stage)
    {
        var popup = new Popup(
            stage.PopUps,
            "CaughtBug",
            "",
            900,
            1120,
            Palette.Leaf,
            close: "BugClose"
        ).Solid();
        var card = new SpecimenCard(popup, top: 230);
        var plain = popup
            .Card.TextButton("TakeBugReward", "", 340, 130, icon: "ui/gold-carrot")
            .At(-240, -420);
        var doubled = popup
            .Card.TextButton("DoubleBugReward", "", 440, 130, Palette.Gold, "ui/video")
            .At(190, -420);
        doubled.Face.Picture("ui/gold-carrot", 80).At(150, 0);
        // Relies on a caption being there even though the button is made with empty text. The view
        // receives the captions of both reward buttons.
        doubled.Caption!.Sized(200, 100).At(10, 0);
        doubled
            .Object.Pill("Twice", 100, 60, Palette.Berry)
            .At(190, 66)
            .Rotated(-10)
            .Object.Text("x2", 38, 80)
            .Outlined();

        var perch = popup.Object.Child("Perch");
        // One particle, drawn toward the card's icon. Its lifetime has equal bounds, so it does
        // not vary from one flight to the next.
        var flier = perch.Add(
            new ParticleEmitter
            {
                Sprite = Sprite.Get("ui/bug"),
                Burst = 1,
                ParticleSize = 130,
                EndScale = 2.6f,
                Lifetime = (FlightSeconds, FlightSeconds),
                Direction = (70, 110),
                Speed = (700, 800),
                Attractor = card.Icon.Object,
            }
        );
        var (tag, rarity) = card.RarityTag(Palette.Wood, "");
        var view = new BugPopUpView
        {
            particleSpawnPoint = perch,
            particleImage = flier,
            root = popup.Card,
            blocker = popup.Backdrop.Object,
            animator = popup.Animator,
            bugCaughtIcon = card.Icon,
            bugNameTMP = popup.Title,
            bugDescriptionTMP = card.Description,
            bugCaughtRarityTMP = rarity,
            bugGoldCarrotTMP = plain.Caption!,
            goldCarrotRect = plain.Object,
            doublebugGoldCarrotTMP = doubled.Caption!,
            doubleGoldCarrotRect = doubled.Object,
            normalBase = card.Glow(SpecimenCard.CommonGlow).Object,
            rareBase = card.Glow(SpecimenCard.RareGlow).Object,
            newDiaryEntryImage = popup.Card.NewTag().Scaled(1.3f).At(220, 400),
        };
        // The colour is chosen when the card opens, not while it is built, because the glow that
        // is active by then tells whether the bug is rare. A rare bug takes the last rarity colour
        // and any other the first.
        popup.Opening.AtStart(() =>
            tag.Color = view.rareBase.Active ? Rarities.Colors[^1] : Rarities.Colors[0]
        );
        // Makes the flight the first thing to play, so the card waits for the bug.
        popup.Animator.DefaultState = "Flight";
        // The fade from 1 to 1 holds the popup's group fully visible, because the particle flies
        // inside it. The sound is skipped when there is no audio manager.
        popup.Animator.State(
            "Flight",
            new Clip(FlightSeconds)
                .Fade(popup.Group, 1, 1)
                .AtStart(() => AudioManager.instance?.PlaySFX("success"))
                .At(0.01f, flier.Play)
                .AtEnd(view.Open)
        );
        popup.Closed.Bind(view.SetInactiveObject);
        // Bound once the view exists, with a separate collecting method for the plain and the
        // doubled reward.
        plain.Does(view.CollectBugReward);
        doubled.Does(view.CollectDoubleBugReward);
        return popup.Object.Add(view);
    }
}
