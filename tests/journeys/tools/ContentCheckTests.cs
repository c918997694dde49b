/*
 * Runs the content checks on the shipped content and on scratch folders spoilt on purpose, and
 * compares the problems they report. Tests that go through CheckCommand.Run read its exit code and
 * the text it writes, one problem to a line, while tests of a single check hand it a CheckReport
 * and read Problems. The checks are given no path, so a ScratchContent has to be created and
 * filled before a check runs, and must live until it ends. Faults that no file can hold are put
 * into loaded objects instead, and passed straight to EconomyCheck and LocationCheck.
 */
using Pellowick.Tests;

namespace Pellowick.Journeys;

public sealed class ContentCheckTests
{
    [Fact]
    public void TheShippedContentIsSound()
    {
        var output = new StringWriter();
        // The output is the assertion's message, so a failure lists the problems found and not
        // just a wrong exit code.
        Assert.True(CheckCommand.Run(output) == 0, output.ToString());
    }

    [Fact]
    public void EachFaultPutIntoTheShippedContentIsNamed()
    {
        (string File, string Sound, string Faulty, string Problem)[] faults =
        [
            ("tables/items.json", "\"itemIcon\": \"", "\"itemIcon\": \"un", "no picture has the id 'un"),
            ("tables/diary.json", "diary.tibbs.text", "untold", "no text has the id 'untold'"),
            ("tables/sounds.json", "\"Snowmere\"", "\"Slushmere\"", "Snowmere has no music"),
            ("text/en/boosts.json", "Wasps!", "Wasps\u0378", "U+0378, which no installed font can draw"),
            ("tables/recipes.json", "[5, 14]", "[5, 99]", "row 0 names the unknown ingredient 99"),
            ("tables/fish.json", "[[0, 24]]", "[[0, 0]]", "row 0 has the hours 0 to 0"),
            ("tables/fish.json", "\"Rare\"", "\"Common\"", "Cloverdell has no Rare fish at the hours 0, 1,"),
            ("locations/0-0.json", "\"floor\"", "\"crowd\": [999], \"floor\"", "the unknown customer 999"),
            ("locations/0-1.json", ".......", "*******", "the floor has no "),
            ("tables/locations.json", "\"1-12\",", "", "Brickhaven needs 7 locations"),
        ];
        using var content = new ScratchContent();
        content.CopyShipped();
        // Each file is read again before it is written, so the two faults in tables/fish.json add
        // up instead of the second undoing the first. Replace changes nothing if the sound text no
        // longer occurs in the file, and the assertion for that fault then fails.
        foreach (var (file, sound, faulty, _) in faults)
            content.Write(file, Content.ReadText(file).Replace(sound, faulty));

        var output = new StringWriter();
        Assert.Equal(1, CheckCommand.Run(output));

        // File and problem must stand on the same line, so a problem blamed on the wrong file does
        // not count. Further lines are allowed, since one fault may bring others with it.
        var lines = output.ToString().Split('\n');
        Assert.All(
            faults,
            fault =>
                Assert.Contains(
                    lines,
                    line =>
                        line.StartsWith(fault.File, StringComparison.Ordinal) && line.Contains(fault.Problem)
                )
        );
    }

    [Fact]
    public void AMissingSoundIsNamed()
    {
        using var content = new ScratchContent();
        // The path comes from _audioClip and not from _name: "unheard" is looked for as
        // sound/unheard.json.
        content.Write(SoundTable.File, """{ "soundSFX": [{ "_name": "ding", "_audioClip": "unheard" }] }""");

        var report = new CheckReport();
        // Running this check alone lets the report be compared whole, without the complaints of
        // other checks about a nearly empty folder.
        new SoundCheck().Run(report);

        Assert.Equal(["sound/unheard.json: is missing"], report.Problems);
    }

    [Fact]
    public void AMissingOrEmptyTranslationIsNamed()
    {
        using var content = new ScratchContent();
        // Every language first gets both texts, so that nothing but the two files overwritten
        // below can be reported.
        foreach (var language in Languages.Codes)
            content.Write($"text/{language}/a.json", """{ "yes": "Y", "no": "N" }""");
        content.Write("text/de/a.json", """{ "yes": "Ja" }""");
        // An empty or blank text counts as lacking, just as an absent one does: "de" has no entry
        // for "no", while "th" has both ids with nothing to read.
        content.Write("text/th/a.json", """{ "yes": "", "no": " " }""");

        var report = new CheckReport();
        new TranslationCheck().Run(report);

        Assert.Equal(
            ["text/de/a.json: lacks 'no'", "text/th/a.json: lacks 'yes', 'no'"],
            report.Problems.Order()
        );
    }

    [Fact]
    public void AWordThatCodeShowsOutrightIsNamed()
    {
        using var content = new ScratchContent();
        // The first three lines are caught for "Level: ", "Maxed" and the "s" after the seconds.
        // The other three must pass: an "x" before an amount, a placeholder filled with a value,
        // and a text looked up by its id.
        content.Write(
            "../game/Panel.cs",
            """
            level.Text = $"Level: {tier:00}";
            cost.Text = maxed ? "Maxed" : $"{cost}";
            time.Text = $"{seconds:0.0}s";
            count.Text = $"x{amount} {(full ? "\n" : "")}";
            hint.Text = template.Get().Replace("{value}", $"{value}");
            note.Localize(StringT.Of("panel.note"));
            """
        );
        // The first argument of TextButton is not reported: the third line passes with "Go" there,
        // and the fourth is named for "Go on". The last line is named for "Ok" alone, as its other
        // arguments hold calls, a value and line breaks.
        content.Write(
            "../scenes/Card.cs",
            """
            card.Text("Tap to go on", 40, 300);
            card.Text(StringT.Of("card.title"), 40, 300);
            card.TextButton("Go", Words("go"), 300);
            card.TextButton("Go", "Go on", 300);
            Services.Dialogs.Show(Say("title"), $"{Say("body")}\n\n{folder}", new DialogButton("Ok"));
            """
        );
        // This line shows plain text just as Card.cs does, yet no problem is expected from the
        // scenes/qa folder.
        content.Write("../scenes/qa/Debug.cs", """panel.Text("Debug panel", 40, 300);""");

        var report = new CheckReport();
        new ShownTextCheck().Run(report);

        Assert.Equal(
            [
                "game/Panel.cs:1: shows $\"Level: {tier:00}\" without content/text",
                "game/Panel.cs:2: shows \"Maxed\" without content/text",
                "game/Panel.cs:3: shows $\"{seconds:0.0}s\" without content/text",
                "scenes/Card.cs:1: shows \"Tap to go on\" without content/text",
                "scenes/Card.cs:4: shows \"Go on\" without content/text",
                "scenes/Card.cs:5: shows \"Ok\" without content/text",
            ],
            report.Problems.Order(StringComparer.Ordinal)
        );
    }

    // No file can spell these faults: prices, milestones and routes are worked out from it. So the result is spoilt.
    [Fact]
    public void FaultsInWhatIsDerivedFromALocationAreNamed()
    {
        var plan = LocationPlan.Load("0-1");
        // A starting cost of 2 is more than the 1 carrot named in the first problem. The one entry
        // in tierCondition has no cost or income factor beside it, which gives the second.
        var station = new ProductionData
        {
            productionName = new(),
            productionSprite = plan.LevelData.locationSprite,
            startingCost = 2,
            tableTopCondition = [1],
            tierCondition = [10],
        };
        // The copy made by "with" takes the faulty station, so plan keeps its own level data.
        var level = plan.LevelData with { allAvailableProduction = [station], coreUpgrade = [] };
        Assert.Equal(
            [
                "cannot be started with 1 carrot",
                "station 0 needs one cost factor and one income factor for each milestone",
            ],
            EconomyCheck.ProblemsOf(level)
        );

        var graphs = new LocationGraphs(new SceneObject("Graphs"), plan.Floor);
        graphs.Arrival.ClearAllRoute();
        Assert.Contains(
            LocationCheck.RouteProblems(graphs),
            problem => problem.StartsWith("no route leads", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void OneRunListsEveryProblem()
    {
        // The faults belong to different checks, so the test fails if one check's findings keep a
        // later check from running.
        using var content = new ScratchContent();
        content.Write("art/torn.svg", "<svg");
        content.Write("text/en/a.json", """{ "known": "Known" }""");
        content.Write("../game/Sign.cs", """var label = StringT.Of("unwritten");""");
        // Of the three references in this row, "known" is found in text/en/a.json, so two problems
        // are expected from it.
        content.Write(
            "tables/items.json",
            """{ "dataList": [{ "itemIcon": "undrawn", "itemName": "known", "itemDescription": "untold" }] }"""
        );
        content.Write("tables/ingredients.json", "{}");
        content.Write(
            "tables/recipes.json",
            """{ "dataList": [{ "isIngredient": true, "ingredientNum": 4 }] }"""
        );
        // The first location is expected to be '0-0', so a list that begins with '0-1' is reported
        // by its place.
        content.Write(
            "tables/locations.json",
            """{ "data": [{ "cityName": "known", "sceneReference": ["0-1"] }] }"""
        );

        // An empty table is not a missing one: this file is reported for having too few bugs,
        // while tables/fish.json, which is not written here, is reported as missing.
        content.Write("tables/bugs.json", "{}");

        var output = new StringWriter();
        Assert.Equal(1, CheckCommand.Run(output));

        string[] expected =
        [
            "art/torn.svg: ",
            "game/Sign.cs: no text has the id 'unwritten'",
            "tables/items.json: line 1, $.dataList[0].itemIcon: no picture has the id 'undrawn'",
            "tables/items.json: no text has the id 'untold'",
            "tables/recipes.json: row 0 names the unknown ingredient 4",
            "tables/locations.json: '0-1' stands in the place of '0-0'",
            "tables/fish.json: is missing",
            "tables/bugs.json: Snowmere has fewer than 3 bugs",
        ];
        var lines = output.ToString().Split('\n');
        // Single fails on a repeated problem as well as on an absent one. Lines that match none of
        // these starts are ignored.
        Assert.All(
            expected,
            start => Assert.Single(lines, line => line.StartsWith(start, StringComparison.Ordinal))
        );
    }
}
