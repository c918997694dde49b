/*
 * Runs the content checks over the shipped content and over small scratch sets with known faults.
 * CheckCommand.Run writes its findings to a writer and returns 0 for sound content, while a single
 * check can also be run alone against a CheckReport. The tests with scratch content write their
 * files before the check runs and then compare the problem texts.
 */
using Pellowick.Tests;

namespace Pellowick.Journeys;

public sealed class ContentCheckTests
{
    [Fact]
    public void TheShippedContentIsSound()
    {
        // The findings double as the failure message, so a failing run shows what is wrong.
        var output = new StringWriter();
        Assert.True(CheckCommand.Run(output) == 0, output.ToString());
    }

    [Fact]
    public void AnHourWithoutAFishOfSomeRarityIsNamed()
    {
        using var content = new ScratchContent();
        content.Write("art/trout.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"/>""");
        content.Write("text/en/a.json", """{ "trout": "Trout" }""");
        // The end of a range is exclusive: [0, 6] and [8, 24] leave the hours 6 and 7 without a
        // fish.
        content.Write(
            "tables/fish.json",
            """
            { "dataList": [{ "fishIcon": "trout", "fishName": "trout", "fishDescription": "trout",
                             "rarity": "Rare", "timeRange": [[0, 6], [8, 24]] }] }
            """
        );

        var report = new CheckReport();
        new WildlifeCheck().Run(report);

        Assert.Contains("tables/fish.json: Cloverdell has no Rare fish at the hours 6, 7", report.Problems);
    }

    [Fact]
    public void OneRunListsEveryProblem()
    {
        using var content = new ScratchContent();
        content.Write("art/torn.svg", "<svg");
        content.Write("text/en/a.json", """{ "known": "Known" }""");
        content.Write("../game/Sign.cs", """var label = StringT.Of("unwritten");""");
        content.Write(
            "tables/items.json",
            """{ "dataList": [{ "itemIcon": "undrawn", "itemName": "known", "itemDescription": "untold" }] }"""
        );
        content.Write("tables/ingredients.json", "{}");
        content.Write(
            "tables/recipes.json",
            """{ "dataList": [{ "isIngredient": true, "ingredientNum": 4 }] }"""
        );
        content.Write(
            "tables/locations.json",
            """{ "data": [{ "cityName": "known", "sceneReference": ["0-1"] }] }"""
        );

        // An empty table is still a present one, so bugs.json is reported as too short and the
        // unwritten fish.json as missing.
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
        // Each expected start must match exactly one line, so a problem reported twice fails too.
        // Further lines are allowed.
        Assert.All(
            expected,
            start => Assert.Single(lines, line => line.StartsWith(start, StringComparison.Ordinal))
        );
    }
}
