/*
 * Checks the exchange of interface texts between screens and JSON files in the data folder. The
 * constructor puts a LocalizationManager on the stage, and AddScreen supplies hidden screens for
 * it to find. Exporting needs GetUIText first, which gives the texts their IDs, then ExportUIText,
 * which writes the file. Importing goes the other way and fills translations into the texts
 * already on the screens.
 */
using System.Text.Json;

namespace Pellowick.Game.Tests;

public sealed class InterfaceExchangeTests : Stage
{
    private readonly LocalizationManager manager;

    public InterfaceExchangeTests() => manager = Root.Add(new LocalizationManager());

    private static string ImportPath => Path.Combine(Services.DataFolder, "UILocalisation.json");

    [Fact]
    public void TheExportHoldsEachUntranslatedTextOnceInItsFullForm()
    {
        StringT soup = new("Soup") { JPN = "スープ" },
            pie = new("Pie") { SP = "Tarta" },
            soupAgain = new("Soup");
        AddScreen(soup);
        AddScreen(soupAgain, pie);

        manager.GetUIText();
        manager.ExportUIText();

        // The two digits are the places of the screen and of the text in it, from zero: pie is
        // entry 1 of screen 1. A repeated English text takes the ID of its first occurrence, so
        // soupAgain gets UiText_00.
        Assert.Equal(["UiText_00", "UiText_00", "UiText_11"], [soup.ID, soupAgain.ID, pie.ID]);
        var json = File.ReadAllText(Path.Combine(Services.DataFolder, "UILocalisation_2.json"));
        // Pie stays out because it has a Spanish text; soup's Japanese one doesn't keep it out.
        var entry = Assert.Single(JsonElement.Parse(json).GetProperty("Wrapper").EnumerateArray());
        Assert.Equal(
            ["showMore", "ID", .. Enum.GetNames<StringT.Language>()],
            entry.EnumerateObject().Select(member => member.Name)
        );
        Assert.Contains("\"JPN\": \"スープ\"", json);
    }

    [Fact]
    public void TheImportsMatchByEnglishAndNeverChangeIt()
    {
        StringT soup = new("Soup") { ID = "mine" },
            padded = new(" Soup\n"),
            empty = new();
        AddScreen(soup, padded, empty);
        File.WriteAllText(
            ImportPath,
            """{ "Wrapper": [{ "EN": "Soup", "FR": "first" }, null, { "ID": "x", "EN": "Soup", "FR": "last" }, { "EN": " ", "FR": "blank" }] }"""
        );

        manager.ImportUIText();
        // ImportUIText lets the last matching row win, ImportUITextEN the first. Matching ignores
        // white space around the English, yet the blank row must not fill the empty text.
        Assert.Equal(["last", "", ""], [soup.FR, padded.FR, empty.FR]);

        manager.ImportUITextEN();
        Assert.Equal(["first", "first", ""], [soup.FR, padded.FR, empty.FR]);
        Assert.Equal(("mine", " Soup\n"), (soup.ID, padded.EN));
    }

    [Fact]
    public void AMissingOrBrokenFileEndsTheImport()
    {
        Assert.Throws<FileNotFoundException>(manager.ImportUIText);

        File.WriteAllText(ImportPath, "{ \"Wrapper\": [");
        Assert.Throws<InvalidDataException>(manager.ImportUITextEN);
    }

    private void AddScreen(params StringT[] texts) =>
        Root.Child("Screen")
            .Hidden()
            .Add(new UIText { Texts = [.. texts.Select(text => new UIText.Text { text = text })] });
}
