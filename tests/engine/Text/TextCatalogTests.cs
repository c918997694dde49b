/*
 * Checks how texts are looked up and validated, using JSON files that each test writes below text/
 * in scratch content. The files must be written before the first lookup. A lookup throws on the
 * problem it meets, while TextCheck.Run hands each problem to a callback and goes on.
 */
namespace Pellowick.Engine.Tests;

public sealed class TextCatalogTests : IDisposable
{
    private readonly ScratchContent content = new();

    public void Dispose()
    {
        content.Dispose();
        Statics.Reset();
    }

    /// <summary>
    /// English is the fallback: an empty German text yields the English one, and so does language
    /// 99. An id that only German has still throws, and 1.5 keeps its point in a German text.
    /// </summary>
    [Fact]
    public void TextsFollowTheLanguageAndFallBackToEnglish()
    {
        Write("en/a.json", """{ "price": "Only {0}", "hello": "Hello" }""");
        Write("de/a.json", """{ "price": "Nur {0}", "hello": "", "gone": "Weg" }""");

        Languages.Current = 8;
        Assert.Equal("Nur 1.5", TextCatalog.Format("price", 1.5));
        Assert.Equal("Hello", TextCatalog.Get("hello"));
        Assert.Contains("'gone'", Assert.Throws<ContentException>(() => TextCatalog.Get("gone")).Message);

        Languages.Current = 99;
        Assert.Equal("Only {0}", TextCatalog.Get("price"));
    }

    [Fact]
    public void AnIdDefinedTwiceStopsTheGame()
    {
        Write("en/a.json", """{ "hello": "Hello" }""");
        Write("en/b.json", """{ "hello": "Hi" }""");

        var problem = Assert.Throws<ContentException>(() => TextCatalog.Get("hello"));
        Assert.Equal("text/en/b.json: 'hello' is already defined in text/en/a.json", problem.Message);
    }

    /// <summary>
    /// The list is compared in order: problems with files and ids come first, then placeholders,
    /// then the contents of single texts. "fine" is not in it, because placeholders may change
    /// their order between languages.
    /// </summary>
    [Fact]
    public void TheCheckListsEveryProblem()
    {
        Write(
            "en/a.json",
            """{ "pay": "{0} for {1}", "fine": "{0} of {value}", "odd": "\u0378 {", "icon": "<sprite=x>" }"""
        );
        Write("en/b.json", """{ "count": 3 }""");
        Write("fr/a.json", """{ "pay": "{0} pour", "fine": "{value} : {0}", "gone": "Parti" }""");
        Write("ja/a.json", "{");

        var problems = new List<string>();
        TextCheck.Run(problem => problems.Add(problem.Message));

        Assert.Equal(
            [
                "text/en/b.json: 'count' is not a text",
                "text/fr/a.json: 'gone' has no English text",
                "text/ja/a.json: is not valid JSON (line 1)",
                "text/fr/a.json: 'pay' has the placeholders [{0}], but English has [{0} {1}]",
                "text/en/a.json: 'odd' has a brace that belongs to no placeholder",
                "text/en/a.json: 'odd' has the character U+0378, which no installed font can draw",
                "text/en/a.json: 'icon' shows the missing picture 'x'",
            ],
            problems
        );
    }

    private void Write(string file, string json) => content.Write($"text/{file}", json);
}
