/*
 * Checks where TextLayout breaks lines, which tags it reads, how it shrinks text and what it
 * allocates. The line tests lay a text out at a width given in font sizes, then LinesOf writes a
 * bar into the plain text at each new line, so an expected string reads as the text with its
 * breaks. BrokenWords adds the layout's own view of the words it cut. The other tests compare
 * letters, sizes, line counts or allocated bytes.
 */
namespace Pellowick.Engine.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// The widths in the cases are multiples of this, so 4.2 means a box 168 wide, room for four
    /// full-width letters.
    /// </summary>
    private const float Size = 40;

    /// <summary>
    /// Spaces and newlines stay at the end of the line they close, and a final newline opens an
    /// empty last line. Closing marks cling to the word before them: at 4.2 the four letters of
    /// "欢迎光临" would fit, but the comma may not start a line, so "光临，" moves down whole.
    /// </summary>
    [Theory]
    [InlineData("A bowl of soup", 4, "A bowl |of soup")]
    [InlineData("well-fed guest", 3.5f, "well-|fed |guest")]
    [InlineData("one<br>two\n", 20, "one\n|two\n|")]
    [InlineData("Oh oui !", 3.1f, "Oh |oui !")]
    [InlineData("欢迎光临，请坐。", 4.2f, "欢迎|光临，|请坐。")]
    [InlineData("おい「なべ」もちょっとまて", 4.2f, "おい|「なべ」|も|ちょっと|まて")]
    [InlineData("あついスープです。\nはい", 5.2f, "あつい|スープ|です。\n|はい")]
    [InlineData(
        "かんたんなオファーで金ニンジンをゲット。",
        11.5f,
        "かんたんなオファーで|金ニンジンをゲット。"
    )]
    [InlineData(
        "金ニンジン1000本、チケット20枚、1日売上2倍。",
        17.5f,
        "金ニンジン1000本、チケット20枚、|1日売上2倍。"
    )]
    [InlineData(
        "ずっと売上2倍。デイリー報酬も3つ目が開放。",
        10,
        "ずっと売上2倍。|デイリー報酬も|3つ目が開放。"
    )]
    [InlineData("思い出の品をかざろう", 7.5f, "思い出の品を|かざろう")]
    [InlineData("ペロはくすぐったがりらしい。", 11.5f, "ペロはくすぐったがり|らしい。")]
    [InlineData("ランダムな調理台のレベル+5", 8.5f, "ランダムな|調理台のレベル+5")]
    [InlineData("あれば、100 でいい。", 7.5f, "あれば、|100 でいい。")]
    [InlineData(
        "虫はそれぞれ決まった時間に、お店のまわりにかくれています。",
        15.5f,
        "虫はそれぞれ決まった時間に、|お店のまわりにかくれています。"
    )]
    [InlineData(
        "品があれば、100 <sprite=ui/carrot> で手に入ります。",
        9.5f,
        "品があれば、|100 \uFFFC で手に|入ります。"
    )]
    [InlineData("每天3次", 2.5f, "每天|3次")]
    [InlineData("맛있는 당근 수프", 4.5f, "맛있는 |당근 수프")]
    [InlineData("ร้านอาหารของเรา", 3.3f, "ร้าน|อาหาร|ของเรา")]
    public void LinesBreakWhereTheLanguageAllows(string text, float widthInFontSizes, string expected)
    {
        // A height of 0 sets no limit, for texts of several lines must not overflow here.
        var layout = Arrange(new(text, Font.Bold, Size, new(widthInFontSizes * Size, 0)));

        // LinesOf works with letter numbers, so the plain text must match the laid-out letters one
        // for one: a break tag counts as a newline and a picture as the single character U+FFFC.
        Assert.Equal(
            expected,
            LinesOf(layout, text.Replace("<br>", "\n").Replace("<sprite=ui/carrot>", "\uFFFC"))
        );
        Assert.False(layout.Overflows);
    }

    /// <summary>Each at a width where the line once broke inside the word.</summary>
    [Theory]
    [InlineData("ตัวเลือกความเป็นส่วนตัว", 7.5f, "ตัวเลือก|ความเป็นส่วนตัว")]
    [InlineData("เถียงกันมาสิบเอ็ดปี", 6, "เถียงกันมา|สิบเอ็ดปี")]
    [InlineData(
        "หากอาศัยอยู่ในสหภาพยุโรปหรือสหราชอาณาจักร",
        16,
        "หากอาศัยอยู่ในสหภาพยุโรปหรือ|สหราชอาณาจักร"
    )]
    [InlineData("ลองไปร้านออสเคลสิ", 6.5f, "ลองไปร้าน|ออสเคลสิ")]
    [InlineData("สุ่มซุ้มหนึ่งแห่ง เพิ่ม 5 เลเวล", 9.5f, "สุ่มซุ้มหนึ่งแห่ง เพิ่ม |5 เลเวล")]
    [InlineData("แค่สามวินาทีก็พอ", 4.5f, "แค่|สามวินาที|ก็พอ")]
    [InlineData("รางวัลรายวันช่องที่สาม", 5, "รางวัล|รายวันช่อง|ที่สาม")]
    [InlineData("ร้านเขามีเหยือกใบเดียวและไม่มีลูกค้า", 8, "ร้านเขามีเหยือก|ใบเดียวและไม่มี|ลูกค้า")]
    [InlineData("สมมติว่าอ่านจดหมายข่าว", 9, "สมมติว่าอ่าน|จดหมายข่าว")]
    [InlineData("เบ็ดจะเลื่อนไปมา ให้แตะ", 6, "เบ็ดจะ|เลื่อนไปมา ให้|แตะ")]
    [InlineData("ผมกับนายกำลังมา", 6, "ผมกับนาย|กำลังมา")]
    [InlineData("点掉污渍，再点他。", 3.5f, "点掉|污渍，|再|点他。")]
    [InlineData("能匀我5根金胡萝卜吗？", 7, "能匀我5根|金胡萝卜吗？")]
    [InlineData("遇到一只叫提布斯的乌龟。", 7.5f, "遇到一只叫|提布斯的乌龟。")]
    [InlineData("他的小摊有一只水壶", 6.5f, "他的小摊有|一只水壶")]
    [InlineData("有客人來了。有兩位呢！", 8.5f, "有客人來了。有|兩位呢！")]
    [InlineData("记录只是这台电脑上的日志文件", 5, "记录只是|这台电脑上|的日志文件")]
    [InlineData("紀錄只是這台電腦上的記錄檔", 5, "紀錄只是|這台電腦上|的記錄檔")]
    [InlineData("这儿的东西都是九成九新。", 6, "这儿的东西|都是|九成九新。")]
    [InlineData(
        "排队了！真正的队，有头有尾。提布斯数了两遍",
        6,
        "排队了！真正|的队，|有头有尾。|提布斯数了|两遍"
    )]
    [InlineData("詳しくはポリシーをご覧ください", 10.5f, "詳しくはポリシーを|ご覧ください")]
    [InlineData("おわびを待つご近所さんがひとり", 8, "おわびを待つ|ご近所さんが|ひとり")]
    [InlineData("カードを使ってお店を盛り上げよう", 8.5f, "カードを使って|お店を|盛り上げよう")]
    [InlineData("火にかけて、ひと串どうぞ。", 6, "火にかけて、|ひと串|どうぞ。")]
    public void LinesKeepWordsWhole(string text, float widthInFontSizes, string expected)
    {
        var layout = Arrange(new(text, Font.Bold, Size, new(widthInFontSizes * Size, 0)));

        Assert.Equal(expected, LinesOf(layout, text));
        // Asks the layout's own word finding as well, which must agree that the breaks cut no
        // word.
        Assert.Empty(layout.BrokenWords());
    }

    /// <summary>
    /// The boxes are too narrow for the named word, such as three full-width letters in 2.5 font
    /// sizes, so a cut can't be avoided. It must be reported once, with two pieces that together
    /// spell the word.
    /// </summary>
    [Theory]
    [InlineData("提布斯来了", 2.5f, "提布斯")]
    [InlineData("ความเป็นส่วนตัว", 4, "ความเป็นส่วนตัว")]
    [InlineData("思い出のお店", 2.5f, "思い出")]
    public void AWordCutAcrossLinesIsNamedInItsTwoPieces(string text, float widthInFontSizes, string word)
    {
        var layout = Arrange(new(text, Font.Bold, Size, new(widthInFontSizes * Size, 0)));

        var (before, after) = Assert.Single(layout.BrokenWords());
        Assert.Equal(word, before + after);
        Assert.NotEmpty(before);
        Assert.NotEmpty(after);
    }

    /// <summary>
    /// A tag whose value can't be used stays in the text: a colour name, a negative size, an
    /// unknown picture. So does one without its closing bracket, while an end tag that closes
    /// nothing still vanishes.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><color=#ff0000>c</color><size=20>d</size><size=50%>e", "abcde")]
    [InlineData("a<sprite=ui/carrot>b", "a\uFFFCb")]
    [InlineData("</b></color>a", "a")]
    [InlineData(
        "1 < 2 <u>x</u> <color=red> <size=-1> <sprite=nothing> <b",
        "1 < 2 <u>x</u> <color=red> <size=-1> <sprite=nothing> <b"
    )]
    public void KnownTagsVanishAndOthersAreText(string text, string expected)
    {
        var layout = Arrange(new(text, Font.Bold, Size, Vector2.Zero));

        Assert.Equal(
            expected,
            string.Concat(Enumerable.Range(0, layout.LetterCount).Select(layout.CharacterOf))
        );
    }

    /// <summary>
    /// The word's size at 40 is the measure for the boxes. With 0.76 of the width, 40 * 0.76 = 30.4
    /// comes down to 30. Half the width would need 20, below the minimum of 24, so the word is
    /// split in two at 24 and Overflows is set though the height has room. With 0.8 of the height,
    /// 40 * 0.8 = 32.
    /// </summary>
    [Fact]
    public void TextShrinksOnlyAsFarAsItMustAndSplitsAWordLast()
    {
        var word = new TextSettings("Karottenkuchen", Font.Bold, Size, Vector2.Zero) { MinFontSize = 24 };
        var full = Arrange(word).Measure(0);
        Assert.Equal(Size, Arrange(word with { Box = full }).FontSize);

        var shrunk = Arrange(word with { Box = new(full.X * 0.76f, 500) });
        Assert.Equal((30, 1, false), (shrunk.FontSize, shrunk.LineStarts.Count(), shrunk.Overflows));

        var split = Arrange(word with { Box = new(full.X * 0.5f, 500) });
        Assert.Equal((24, 2, true), (split.FontSize, split.LineStarts.Count(), split.Overflows));

        var low = Arrange(word with { Box = new(full.X, full.Y * 0.8f) });
        Assert.Equal(32, low.FontSize);
    }

    /// <summary>
    /// A consonant with two marks is three chars but one letter, and it measures the same as the
    /// consonant alone.
    /// </summary>
    [Fact]
    public void MarksStayWithTheirLetterAndTakeNoRoom()
    {
        var marked = Arrange(new("ที่", Font.Bold, Size, Vector2.Zero));

        Assert.Equal(1, marked.LetterCount);
        Assert.Equal(Arrange(new("ท", Font.Bold, Size, Vector2.Zero)).Measure(0), marked.Measure(0));
    }

    [Fact]
    public void EveryLanguageHasFontsAndUnassignedCharactersHaveNone()
    {
        Assert.All(string.Concat(Languages.Names), c => Assert.True(Font.Regular.Covers(c)));
        Assert.False(Font.Regular.Covers(0x0378));
    }

    /// <summary>
    /// The first pass takes up what is allocated only once. The second lays out the same values
    /// with the same layout and must not allocate a byte on this thread, the loop and the copied
    /// settings included.
    /// </summary>
    [Fact]
    public void ACounterIsLaidOutAgainWithoutGarbage()
    {
        var settings = new TextSettings("", Font.Bold, Size, new(200, 60));
        string[] values =
        [
            "<sprite=ui/carrot> 12.48a",
            "<sprite=ui/carrot> 13.07a",
            "还剩12根金胡萝卜",
            "还剩13根金胡萝卜",
        ];
        var layout = new TextLayout();
        Count();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Count()
        {
            foreach (var value in values)
                layout.Arrange(settings with { Text = value });
        }
    }

    private static TextLayout Arrange(TextSettings settings)
    {
        var layout = new TextLayout();
        layout.Arrange(settings);
        return layout;
    }

    private static string LinesOf(TextLayout layout, string plain)
    {
        // Line starts are letter numbers, but Insert needs char positions. The extra entry serves
        // an empty last line, which starts one past the last letter: "one\ntwo\n" has letters 0 to
        // 7, and its third line starts at 8.
        int[] letters = [.. System.Globalization.StringInfo.ParseCombiningCharacters(plain), plain.Length];
        // The first line gets no bar. Inserting from the back keeps the positions further ahead
        // valid.
        return layout
            .LineStarts.Skip(1)
            .Reverse()
            .Aggregate(plain, (text, start) => text.Insert(letters[start], "|"));
    }
}
