/*
 * Lays a canvas of its own over the running game and puts a label, a language list or input fields
 * on it. The constructor runs before each test, so every test begins with a fresh game and an
 * empty canvas and adds only what it needs. Widgets are then found by their path below "Trial".
 */
namespace Pellowick.Journeys;

/// <summary>The kit's text widgets, worked by taps in the running game.</summary>
public sealed class TextJourney : Journey
{
    private readonly SceneObject canvas;

    public TextJourney()
    {
        Start();
        canvas = Canvas.OnScreen(SceneManager.Active.Root, "Trial", order: 1500).Object;
    }

    [Fact]
    public void AChosenLanguageShowsAtOnceAndIsKeptForTheNextStart()
    {
        var label = canvas.Text(new StringT("Soup") { RU = "Суп" }, 40, 400);
        LocalizationTemplates.LanguageList(canvas, 500).At(0, 600);

        Game.Tap("Trial/Language");
        Game.Tap("Option4");

        Assert.Equal(("Суп", Font.BoldFor((int)StringT.Language.RU)), (label.Text, label.Font));

        Game.Restart();
        Game.WaitForMainScene();
        Assert.Equal(StringT.Language.RU, StringT.language);
    }

    [Fact]
    public void AFieldTakesTypedAndPastedDigitsUpToItsLimit()
    {
        var field = canvas.Field("Amount", 400, "How many?");
        (field.ContentType, field.Limit) = (ContentType.Integer, 3);
        Game.Clipboard.Text = "2 345";
        Game.Step();
        Assert.True(Game.Reads("How many?"));

        Game.Tap("Trial/Amount");
        // The "x" is no digit and is dropped, leaving "1". Pasting "2 345" loses the space, and
        // the limit of 3 cuts "12345" to "123".
        Game.Type("x1");
        Game.Press(Key.Paste);

        Assert.Equal("123", field.Text);
        Assert.False(Game.Reads("How many?"));
    }

    [Fact]
    public void EscapeLeavesAListOrAFieldBeforeTheScreenBehindIt()
    {
        Game.OpenSettings();
        Game.Tap("Language");
        // Back undoes one layer at a time: here only the list closes, later only the editing ends,
        // and the settings go last.
        Game.Back();
        Game.Wait(1);
        Assert.Equal((false, true), (Game.Sees("OptionList"), Hub.settingToggle));

        var field = canvas.Field("Word", 400, "");
        Game.Tap("Trial/Word");
        Game.Back();
        Game.Wait(1);
        Assert.Equal((false, true), (field.IsEditing, Hub.settingToggle));

        Game.Back();
        Assert.False(Hub.settingToggle);
    }
}
