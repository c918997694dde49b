/*
 * Tests the authoring commands that send texts out for translation, take them back in, and fill in
 * missing furniture prices. The constructor copies the shipped content into a scratch place and
 * creates an exchange folder beside it; Dispose clears up the scratch content. Edit plays the
 * translator by rewriting a file in that folder between an export and an import.
 */
using Pellowick.Tests;

namespace Pellowick.Journeys;

public sealed class AuthoringTests : IDisposable
{
    private readonly ScratchContent content = new();
    /// <summary>
    /// Field initialisers run in order, so the scratch content exists before this path is worked
    /// out.
    /// </summary>
    private readonly string folder = Content.PathOf("../exchange");

    public AuthoringTests()
    {
        content.CopyShipped();
        Directory.CreateDirectory(folder);
    }

    /// <summary>
    /// The files are listed anew at each use. The copied content has none outside English, so
    /// whatever appears here came from an import.
    /// </summary>
    private static IEnumerable<string> Translations =>
        Content.List("text", "*.json").Where(file => !file.StartsWith("text/en/", StringComparison.Ordinal));

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("diary", "DiaryLocalisation.json", "Diary_Description_0", "diary.tibbs.text")]
    [InlineData("characters", "CharacterLocalisation.json", "Stranger_Name_0", "stranger.maple.name")]
    [InlineData("ingredients", "IngredientLocalisation.json", "Seed_Name_0", "ingredient.carrot.seed.name")]
    [InlineData("intro-tibbs", "TTibbsController.json", "tibbs_tutorial_0", "intro.tibbs.1")]
    [InlineData("1-7", "dialogueWrapper.json", "Barnaby_dialogue_2_0", "talk.1-7.last.1")]
    public void ATranslationComesBackIntoTheContent(string set, string file, string exchangeId, string textId)
    {
        Assert.Equal(0, TextsCommand.Export(set, folder));
        // The exchange file and the content name the same text differently, so the change is made
        // under one name and looked up under the other.
        Edit(file, texts => texts.Single(text => text.ID == exchangeId).GER = "Übersetzt");
        Assert.Equal(0, TextsCommand.Import(set, folder));

        // A second translator's file has no German in it, which must not undo the first one's work.
        Edit(
            file,
            texts =>
            {
                var text = texts.Single(text => text.ID == exchangeId);
                (text.GER, text.JPN) = ("", "翻訳");
            }
        );
        Assert.Equal(0, TextsCommand.Import(set, folder));

        var stored = TextCatalog.Read(problem => throw problem)[textId];
        Assert.Equal(
            ("Übersetzt", "翻訳"),
            (stored[(int)StringT.Language.GER], stored[(int)StringT.Language.JPN])
        );
        // One file for German and one for Japanese: languages that nobody filled in must not get
        // files.
        Assert.Equal(2, Translations.Count());
    }

    [Fact]
    public void AMissingOrBrokenFileFailsAndChangesNothing()
    {
        Assert.Equal(1, TextsCommand.Import("diary", folder));
        Assert.Throws<FileNotFoundException>(() => TextsCommand.Import("achievements", folder));

        // The JSON breaks off after one complete entry. The import must fail as a whole and not
        // store the French it could already read.
        File.WriteAllText(
            Path.Combine(folder, "DiaryLocalisation.json"),
            """{ "Wrapper": [{ "ID": "Diary_Description_0", "FR": "Bon" }, """
        );
        Assert.Throws<InvalidDataException>(() => TextsCommand.Import("diary", folder));
        Assert.Empty(Translations);
    }

    [Fact]
    public void FurnitureThatHasItsSpanishStaysHome()
    {
        // The first text alone is left without Spanish, so it must be the only one exported.
        var table = ContentJson.Table<NewFurnitureData>();
        foreach (var text in table.Exchange.Texts.Skip(1))
            text.SP = "Listo";
        Services.DataFolder = folder;
        table.ExportFurnitureLocalization();

        Assert.Equal(
            "Furniture_Name_0",
            Assert.Single(new ExchangeFile("FurnitureLocalisation.json").Read().Wrapper).ID
        );
    }

    [Fact]
    public void PricingFillsOnlyTheGapsAndKeepsTheLayout()
    {
        // All rows share one layout, so comparing the whole text at the end shows any change in
        // spacing or order.
        static string Table(params string[] rows) =>
            $"{{ \"data\": [\n{string.Join(",\n", rows.Select(row => $$"""  { "name": "diary.title", "description": "diary.new", "icon": "ui/bag", {{row}} }"""))}\n] }}";

        // The rows are one with a price, one priced 0, a Rare one without a price and a Legendary
        // one without a price. Only the middle two count as gaps, so the first run fills 2 and the
        // second 0.
        content.Write(
            NewFurnitureData.File,
            Table("\"price\": 7", "\"price\": 0", "\"rarity\": \"Rare\"", "\"rarity\": \"Legendary\"")
        );
        Assert.Equal(2, FillCommand.PriceFurniture());
        Assert.Equal(0, FillCommand.PriceFurniture());

        var rows = ContentJson.Table<NewFurnitureData>().data;
        Assert.InRange(rows[1].price, 20, 34);
        Assert.InRange(rows[2].price, 40, 49);
        // The 0 is replaced where it stood, the missing price is added after the rarity, and the
        // Legendary row stays without one.
        Assert.Equal(
            Table(
                "\"price\": 7",
                $"\"price\": {rows[1].price}",
                $"\"rarity\": \"Rare\", \"price\": {rows[2].price}",
                "\"rarity\": \"Legendary\""
            ),
            Content.ReadText(NewFurnitureData.File)
        );
    }

    private void Edit(string name, Action<List<StringT>> change)
    {
        // ExchangeFile takes no folder, so the data folder has to point at the exchange folder
        // before the file is opened.
        Services.DataFolder = folder;
        var file = new ExchangeFile(name);
        var texts = file.Read();
        change(texts.Wrapper);
        file.Write(texts);
    }
}
