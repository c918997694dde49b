namespace Pellowick.Scenes;

/// <summary>The settings' field for codes. Players see it too, so it is translated.</summary>
public static class CodeEntry
{
    /// <summary>Fills a box and returns it.</summary>
    public static SceneObject Build(SceneObject box)
    {
        var card = box.Patch("Paper", box.Size.X, box.Size.Y - 20, Palette.Paper, radius: 36)
            .At(0, 10)
            .Object;
        card.Picture("ui/gift", 64).At(-352, 62);
        card.Text(StringT.Of("codes.title"), 38, 680).Left().At(34, 60);
        box.Add(
            new PasswordController
            {
                _inputField = card.Field("CodeField", 520, StringT.Of("codes.hint")).At(-126, -38),
                _acceptButton = card.TextButton("RedeemCode", StringT.Of("codes.redeem"), 236, 104)
                    .At(268, -40),
                cheats = ["TakeEVRYbit", PasswordController.TapMarksCode, PasswordController.CrossMarksCode],
            }
        );
        return box;
    }
}
