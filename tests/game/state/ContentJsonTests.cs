/*
 * Checks how content files in JSON become typed objects. Each case writes its files into a
 * ScratchContent folder, which Dispose removes from use after the case, and Read stores the given
 * text as row.json and parses it into a Row. Ids in the text are looked up among the texts and
 * pictures written beforehand, so those must exist first.
 */
using Pellowick.Tests;

namespace Pellowick.Game.Tests;

public sealed class ContentJsonTests : IDisposable
{
    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void ShortFormsAreExpandedAndAbsentMembersKeepTheirValues()
    {
        content.Write("text/en/a.json", """{ "soup": "Hot soup" }""");
        content.Write("art/bowl.svg", "");

        // The short forms are an id for a text or picture, a name for a city, one number for an
        // amount, a hex colour and a pair of numbers. The amount 1.5e6 splits into 1.5 and
        // exponent 6, and Price, which is absent, stays 10.
        var row = Read(
            """{ "name": "soup", "icon": "bowl", "city": "Snowmere", "cost": 1.5e6, "tint": "#ff0000", "at": [1, -2], "hours": [[9, 18]] }"""
        );

        Assert.Equal(("Hot soup", "bowl", Cities.Snowmere), (row.Name.EN, row.Icon!.Name, row.City));
        Assert.Equal((1.5, 6), (row.Cost.Value, row.Cost.Exp));
        Assert.Equal((new Color(1, 0, 0), new Vector2(1, -2), 10), (row.Tint, row.At, row.Price));
        Assert.Equal([(9, 18)], row.Hours!.time);
    }

    [Theory]
    [InlineData("\"prize\": 3", "prize")]
    [InlineData("\"price\": 1, \"price\": 2", "price")]
    [InlineData("\"icon\": \"plate\"", "no picture has the id 'plate'")]
    [InlineData("\"icon\": 4", "$.icon")]
    [InlineData("\"name\": \"stew\"", "no text has the id 'stew'")]
    [InlineData("\"name\": null", "$.name")]
    [InlineData("\"city\": 2", "$.city")]
    [InlineData("\"city\": \"Atlantis\"", "$.city")]
    [InlineData("\"tint\": \"red\"", "'red' is not a colour")]
    [InlineData("\"at\": [1]", "expected two numbers")]
    [InlineData("\"hours\": [9, 18]", "$.hours")]
    [InlineData("\"price\": ", "$.price")]
    public void AFaultIsOneLineThatSaysWhere(string member, string hint)
    {
        var message = Assert.Throws<ContentException>(() => Read($"{{\n{member} }}")).Message;

        Assert.StartsWith("row.json: line 2, ", message);
        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
    }

    private Row Read(string json)
    {
        content.Write("row.json", json);
        return ContentJson.Read<Row>("row.json");
    }

    /// <summary>
    /// One member for each kind of value the reader converts. Icon and Hours may be null, whereas a
    /// null for Name is a fault.
    /// </summary>
    private sealed record Row
    {
        public StringT Name { get; init; } = new();
        public Sprite? Icon { get; init; }
        public Cities City { get; init; }
        public Carrot Cost { get; init; } = new();
        public Color Tint { get; init; }
        public Vector2 At { get; init; }
        public TimeRange? Hours { get; init; }
        public int Price { get; init; } = 10;
    }
}
