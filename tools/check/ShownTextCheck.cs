using System.Text.RegularExpressions;

namespace Pellowick.Tools;

/// <summary>
/// Every word that a screen shows comes from content/text. Words written straight into a label, a kit call or a
/// dialog would stay English in every language. The debug panel, which only those who work on the game see, is spared.
/// </summary>
public sealed partial class ShownTextCheck : IContentCheck
{
    private static readonly string[] Layers = ["platform", "framework", "game", "scenes"];

    /// <summary>The calls that show a text, and the positions of their arguments that hold it; none means all.</summary>
    private static readonly Dictionary<string, int[]> Sinks = new()
    {
        [".Text("] = [0],
        [".Plate("] = [0],
        [".Ribbon("] = [0],
        [".RarityTag("] = [1],
        [".TextButton("] = [1],
        [".FootButton("] = [1],
        [".Field("] = [2],
        ["new Popup("] = [2],
        ["new StackedPopup("] = [1],
        ["Dialogs.Show("] = [],
        ["Dialogs.Toast("] = [0],
        ["new DialogButton("] = [0],
    };

    public string Run(CheckReport report)
    {
        var count = 0;
        foreach (var file in Layers.SelectMany(layer => Content.List($"../{layer}", "*.cs")))
        {
            if (file.StartsWith("../scenes/qa/", StringComparison.Ordinal))
                continue;
            var source = Content.ReadText(file);
            foreach (var (at, literal) in ShownLiterals(source))
            {
                count++;
                if (Letter().IsMatch(Sign().Replace(WithoutHoles(literal), "")))
                    report.Add(
                        $"{file["../".Length..]}:{LineOf(source, at)}",
                        $"shows {literal} without content/text"
                    );
            }
        }
        return $"{count} texts shown by code";
    }

    /// <summary>
    /// The literals that stand at the top of a shown expression. One inside a nested call, such as
    /// <c>StringT.Of("id")</c> or <c>.Replace("{value}", ...)</c>, is a key or a tool, not a text.
    /// </summary>
    public static IEnumerable<(int At, string Literal)> ShownLiterals(string source)
    {
        foreach (var (sink, positions) in Sinks)
        {
            for (var at = source.IndexOf(sink, StringComparison.Ordinal); at >= 0; at = Next(sink, at))
            {
                var arguments = Arguments(source, at + sink.Length);
                for (var i = 0; i < arguments.Count; i++)
                {
                    if (positions.Length == 0 || positions.Contains(i))
                    {
                        foreach (var literal in TopLiterals(source, arguments[i]))
                            yield return literal;
                    }
                }
            }
        }
        foreach (Match assignment in TextAssignment().Matches(source))
        {
            var end = StatementEnd(source, assignment.Index + assignment.Length);
            foreach (var literal in TopLiterals(source, (assignment.Index + assignment.Length, end)))
                yield return literal;
        }

        int Next(string sink, int at) => source.IndexOf(sink, at + sink.Length, StringComparison.Ordinal);
    }

    private static List<(int Start, int End)> Arguments(string source, int start)
    {
        List<(int, int)> arguments = [];
        var depth = 0;
        for (var i = start; i < source.Length; i++)
        {
            var c = source[i];
            if (IsLiteralStart(source, i))
                i = LiteralEnd(source, i) - 1;
            else if (c is '(' or '[' or '{')
                depth++;
            else if (c is ')' or ']' or '}')
            {
                if (depth-- > 0)
                    continue;
                arguments.Add((start, i));
                break;
            }
            else if (c == ',' && depth == 0)
            {
                arguments.Add((start, i));
                start = i + 1;
            }
        }
        return arguments;
    }

    /// <summary>Where the assigned expression ends: at its statement's end, or at the end of what holds it.</summary>
    private static int StatementEnd(string source, int start)
    {
        var depth = 0;
        for (var i = start; i < source.Length; i++)
        {
            if (IsLiteralStart(source, i))
                i = LiteralEnd(source, i) - 1;
            else if (source[i] is '(' or '[' or '{')
                depth++;
            else if (source[i] is ')' or ']' or '}' && depth-- == 0)
                return i;
            else if (source[i] is ';' or ',' && depth == 0)
                return i;
        }
        return source.Length;
    }

    private static IEnumerable<(int, string)> TopLiterals(string source, (int Start, int End) span)
    {
        var depth = 0;
        for (var i = span.Start; i < span.End; i++)
        {
            if (IsLiteralStart(source, i))
            {
                var end = LiteralEnd(source, i);
                if (depth == 0)
                    yield return (i, source[i..end]);
                i = end - 1;
            }
            else if (source[i] is '(' or '[')
                depth++;
            else if (source[i] is ')' or ']')
                depth--;
        }
    }

    /// <summary>A literal starts at its quote, or at the $ or @ before it; a quote in a character is none.</summary>
    private static bool IsLiteralStart(string source, int i)
    {
        var previous = i == 0 ? ' ' : source[i - 1];
        var next = i + 1 < source.Length ? source[i + 1] : ' ';
        return source[i] switch
        {
            '"' => previous is not ('$' or '@' or '\'' or '\\'),
            '$' or '@' => next is '"' or '$' or '@' && previous is not ('$' or '@'),
            _ => false,
        };
    }

    /// <summary>Just past the closing quote of the literal that starts at <paramref name="start"/>.</summary>
    private static int LiteralEnd(string source, int start)
    {
        var i = start;
        var (interpolated, verbatim) = (false, false);
        for (; source[i] != '"'; i++)
            (interpolated, verbatim) = (interpolated || source[i] == '$', verbatim || source[i] == '@');
        var holes = 0;
        for (i++; i < source.Length; i++)
        {
            var c = source[i];
            if (c == '\\' && !verbatim && holes == 0)
                i++;
            else if (interpolated && c == '{' && holes == 0 && i + 1 < source.Length && source[i + 1] == '{')
                i++;
            else if (interpolated && c == '{')
                holes++;
            else if (interpolated && c == '}' && holes > 0)
                holes--;
            else if (c == '"' && holes > 0)
                i = LiteralEnd(source, i) - 1;
            else if (c == '"')
                return i + 1;
        }
        return source.Length;
    }

    /// <summary>What the literal writes of its own: without the values put into it, nor its escapes such as \n.</summary>
    private static string WithoutHoles(string literal) =>
        Escape().Replace(literal.StartsWith('"') ? literal : Hole().Replace(literal, ""), "");

    private static int LineOf(string source, int at) => source.AsSpan(0, at).Count('\n') + 1;

    [GeneratedRegex(@"\.Text\s*=(?!=)\s*")]
    private static partial Regex TextAssignment();

    [GeneratedRegex(@"\\.")]
    private static partial Regex Escape();

    [GeneratedRegex(@"\{(?:[^{}]|\{[^{}]*\})*\}")]
    private static partial Regex Hole();

    /// <summary>The x of x2, which reads the same in every language.</summary>
    [GeneratedRegex(@"(?<!\p{L})x(?!\p{L})")]
    private static partial Regex Sign();

    /// <summary>A single letter is enough: the s of 2.0s is English too.</summary>
    [GeneratedRegex(@"\p{L}")]
    private static partial Regex Letter();
}
