using System.Text.RegularExpressions;

namespace Pellowick.Tools;

/// <summary>Searches the game's own source files, which lie beside the content folder.</summary>
internal static class SourceCode
{
    private static readonly string[] Layers =
    [
        "engine",
        "platform",
        "framework",
        "game",
        "qa",
        "scenes",
        "desktop",
    ];

    public static IEnumerable<(string File, Match Match)> Matches(Regex pattern) =>
        from layer in Layers
        from file in Content.List($"../{layer}", "*.cs")
        from match in pattern.Matches(Content.ReadText(file))
        select (file["../".Length..], match);
}
