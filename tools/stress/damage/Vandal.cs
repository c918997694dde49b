/*
 * Every choice comes from the dice handed in, so the same seed and calls give the same damage.
 * DamageBytes is the base: DamageText wraps it, and DamageJson and DamageWords fall back on it for
 * one text in four. Otherwise DamageJson swaps one node of the parsed tree, and DamageWords
 * changes one line. Each leaves its words in Deed, which the next damage overwrites, so read it
 * before asking for more.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellowick.Tools;

/// <summary>Damages texts as a failing disk, a careless paste or a confused program would.</summary>
public sealed class Vandal(Random dice)
{
    private const string Marker = "\"<oddity>\"";

    /// <summary>
    /// These stay text because some fit no common number type: 1e999 is beyond a double, and
    /// 2147483647 is the largest int.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "0",
        "1",
        "-1",
        "-2",
        "3",
        "7",
        "63",
        "99",
        "1000",
        "0.5",
        "2147483647",
        "-2147483648",
        "2000000000",
        "1e9",
        "1e30",
        "1e308",
        "-1e308",
        "1e999",
        "1e-320",
    ];

    /// <summary>
    /// Each is raw JSON, quotes included. The last opens 2000 arrays and closes none, so it spoils
    /// the whole text around it.
    /// </summary>
    private static readonly string[] Oddities =
    [
        "null",
        "true",
        "false",
        "[]",
        "{}",
        "[null]",
        "[{}]",
        "\"\"",
        "\"NaN\"",
        "\"../x\"",
        "\"\\ud800\"",
        "\"<b><color=\"",
        "\"{0} %%1%%\"",
        "\"\\u0000\"",
        $"\"{new string('W', 5000)}\"",
        new('[', 2000),
    ];

    /// <summary>What was done last, in words.</summary>
    public string Deed { get; private set; } = "";

    /// <summary>Mostly leaves well-formed JSON, which a reader cannot refuse as easily as a heap of bytes.</summary>
    public string DamageJson(string json)
    {
        if (dice.OneIn(4) || Parse(json) is not { } root)
            return DamageText(json);
        var victim = root;
        // The first step down is always taken, so the root is never the victim and the victim has
        // a parent to be replaced in. Below that, each node with children is chosen itself one
        // time in eight.
        while (ChildrenOf(victim) is [_, ..] children && (victim == root || !dice.OneIn(8)))
            victim = dice.Pick(children);
        var replacement = Replace(victim);
        // The marker is searched for as the serializer writes it, since its angle brackets come
        // out escaped and the plain constant would not be found.
        return root.ToJsonString().Replace(JsonNode.Parse(Marker)!.ToJsonString(), replacement);
    }

    /// <summary>For a text of words and lines.</summary>
    public string DamageWords(string text)
    {
        if (dice.OneIn(4))
            return DamageText(text);
        var lines = text.Split('\n').ToList();
        var at = dice.Next(lines.Count);
        var words = lines[at].Split(' ');
        words[dice.Next(words.Length)] = dice.Pick(dice.OneIn(4) ? Oddities : Numbers);
        // Half the time the changed words stand, as when "Tap 20 900" becomes "Tap -1 900";
        // otherwise the line becomes a copy of one of the lines, or empty.
        lines[at] = dice.Pick([string.Join(' ', words), string.Join(' ', words), dice.Pick(lines), ""]);
        Deed = $"line {at + 1} made {Shortened(lines[at])}";
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Bytes that no longer form valid UTF-8 come back as replacement characters, not as an
    /// exception.
    /// </summary>
    public string DamageText(string text) =>
        Encoding.UTF8.GetString(DamageBytes(Encoding.UTF8.GetBytes(text)));

    public byte[] DamageBytes(byte[] bytes)
    {
        // With 10 bytes, a start of 8 and a draw of 5, the end is capped at 10 and the part is 2
        // bytes long. A start at the very end, or an empty input, gives an empty part and leaves
        // the bytes unchanged, so callers cannot count on a difference.
        var from = dice.Next(bytes.Length + 1);
        var to = Math.Min(bytes.Length, from + 1 + dice.Next(dice.OneIn(2) ? 2 : 200));
        var (before, part, after) = (bytes[..from], bytes[from..to], bytes[to..]);
        var noise = new byte[part.Length];
        dice.NextBytes(noise);
        var (deed, damaged) = dice.Pick<(string, byte[])>([
            ("cut off", before),
            ("dropped", [.. before, .. after]),
            ("doubled", [.. before, .. part, .. part, .. after]),
            ("zeroed", [.. before, .. new byte[part.Length], .. after]),
            ("scrambled", [.. before, .. noise, .. after]),
            ("flipped", [.. before, .. part.Select(value => (byte)(value ^ 1)), .. after]),
        ]);
        Deed = $"bytes {from} to {to} {deed}";
        return damaged;
    }

    private static JsonNode? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json) is { } root && ChildrenOf(root).Count > 0 ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A JSON null is a null reference here, so OfType drops it and it is never a victim.
    /// </summary>
    private static List<JsonNode> ChildrenOf(JsonNode node) =>
        node switch
        {
            JsonObject record => [.. record.Select(member => member.Value).OfType<JsonNode>()],
            JsonArray list => [.. list.OfType<JsonNode>()],
            _ => [],
        };

    private static string Shortened(string text) => text.Length > 60 ? $"{text[..60]}..." : text;

    /// <summary>Leaves a marker in the node's place, since much of what goes there is more than a node can hold.</summary>
    private string Replace(JsonNode victim)
    {
        // Both are read before the node is detached, as its path would be lost afterwards.
        var (path, text) = (victim.GetPath(), victim.ToJsonString());
        // The first arm that fits wins. Repeating the text of a list's element, 7 as 7,7, makes
        // the list one longer.
        var replacement = victim.GetValueKind() switch
        {
            _ when victim.Parent is JsonArray && dice.OneIn(3) => $"{text},{text}",
            _ when dice.OneIn(5) => dice.Pick(Oddities),
            JsonValueKind.True => "false",
            JsonValueKind.False => "true",
            JsonValueKind.Number => dice.Pick(Numbers),
            JsonValueKind.String when dice.OneIn(3) => dice.Pick(Oddities),

            // Replies carry JSON inside their strings.
            JsonValueKind.String => JsonSerializer.Serialize(DamageJson(victim.GetValue<string>())),
            _ => dice.Pick(["null", "[]", "{}", "[{}]"]),
        };
        victim.ReplaceWith(JsonNode.Parse(Marker));
        Deed = $"{path} made {Shortened(replacement)}";
        return replacement;
    }
}
