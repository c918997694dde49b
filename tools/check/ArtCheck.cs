/*
 * Loads each picture through Sprite, then searches the source text of those that load for banned
 * elements.
 */
namespace Pellowick.Tools;

/// <summary>Every picture parses, and uses nothing that would differ between machines or draw slowly.</summary>
public sealed class ArtCheck : IContentCheck
{
    private static readonly string[] BannedElements = ["text", "filter", "image"];

    public string Run(CheckReport report)
    {
        var files = Content.List("art", "*.svg").ToList();
        foreach (var file in files)
        {
            // Sprite names lack folder and ending: "art/dishes/x.svg" becomes "dishes/x".
            if (report.Try(() => Sprite.Get(file["art/".Length..^".svg".Length]).Picture) is null)
                continue;
            var svg = Content.ReadText(file);
            // Matches by prefix, so "<text" also finds "<textPath".
            foreach (var element in BannedElements.Where(name => svg.Contains($"<{name}")))
                report.Add(file, $"uses <{element}>");
        }
        return $"{files.Count} pictures";
    }
}
