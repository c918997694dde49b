/*
 * Builds the popup that lists the managers and, nested inside it, a second popup for the one that
 * is picked. Build hands the labels, pictures and buttons of the second to a ManagerView, along
 * with the empty grid and the Card method rather than finished cards. Names, abilities and
 * portraits start out blank. The close buttons go through the hub, so the details popup looks up
 * its view at the tap, not while that view is still being built.
 */
namespace Pellowick.Scenes;

/// <summary>The managers for hire, and the details of the one who is picked.</summary>
public static class ManagerScreen
{
    /// <summary>
    /// Serves both as the grid's cell and as the card's own size, so the two can't drift apart; two
    /// columns take 860 of the list's 930.
    /// </summary>
    private static readonly Vector2 CardSize = new(430, 364);

    public static ManagerView Build(MainStage stage)
    {
        stage.Menu.managerObj.OnTap(hub => hub.OpenManagerToggle());
        var popup = new Popup(
            stage.PopUps,
            "Managers",
            StringT.Of("hud.managers.title"),
            980,
            1380,
            Palette.Teal
        );
        popup.Card.At(0, -30);
        popup.DismissedBy(hub => hub.CloseManager());
        popup.Card.Text(StringT.Of("hud.managers.note"), 34, 860).Quiet().At(0, 584);
        var grid = popup.Card.ScrollGrid("ManagerList", 930, 1190, columns: 2, CardSize).At(0, -54);

        var details = new Popup(
            popup.Object,
            "ManagerDetails",
            StringT.Of("hud.managers.details"),
            800,
            1100,
            Palette.Teal
        );
        var card = details.Card;
        details.DismissedBy(hub => hub.sceneRef.managerView.OnClosePopUp());
        card.Picture("hud/rays", 470).At(0, 236).Turning(24);
        card.Text(StringT.Of("hud.managers.terms"), 32, 720, 60).Quiet().At(0, -290);

        // The descriptions follow the order of the enum's values, as Enum.GetNames sorts them, and
        // a new ModifierType needs its own hud.ability text.
        return popup.Object.Add(
            new ManagerView
            {
                managerDescriptionsUIText =
                [
                    .. Enum.GetNames<CharacterData.UnitStats.ModifierType>()
                        .Select(kind => StringT.Of($"hud.ability.{kind}")),
                ],
                content = grid.Content,
                managerUnitButton = Card,
                animatorPopUpObject = details.Object,
                characterImage = card.Picture(null, 340, 440).At(0, 240).Swaying(2, 2.4f),
                nameTMP = card.Text("", 68, 700).At(0, -50),
                abilityTMP = card.Patch("Ability", 700, 130, Palette.Paper)
                    .At(0, -176)
                    .Object.Text("", 42, 660, 116),
                button = card.TextButton(
                        "Hire",
                        StringT.Of("hud.managers.hire"),
                        420,
                        140,
                        Palette.Gold,
                        "ui/video"
                    )
                    .At(0, -420),
            }
        );
    }

    /// <summary>
    /// Passed on as a method, so each call gives a new card with its own labels and button. The
    /// card has no parent yet; placing it is up to the caller.
    /// </summary>
    private static ManagerGroupView Card()
    {
        var card = new SceneObject("Manager card").Sized(CardSize);
        var body = card.Panel("Body", CardSize.X, CardSize.Y, Color.White, lip: 12).Object;
        var halo = body.Patch("Halo", CardSize.X - 36, 184, Color.Hex("#d5eeea"), radius: 20)
            .At(0, 72)
            .Object;
        return card.Add(
            new ManagerGroupView
            {
                characterIcon = halo.Picture(null, 184),
                nameTMP = body.Text("", 44, 380).At(0, -52),
                abilityTMP = body.Text("", 30, 396, 78).Quiet().At(0, -118),
                button = card.Tappable(),
            }
        );
    }
}
