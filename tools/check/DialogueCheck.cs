/*
 * Loads the dialogue scripts and the locations' talkers against one character table, so that their
 * loaders raise any problem.
 */
namespace Pellowick.Tools;

/// <summary>Every dialogue script, and every location's talker, has its words and leads nowhere unknown.</summary>
public sealed class DialogueCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        var characters = TableCheck.Read<CharacterData>(report) ?? new();
        // Only builds the query; the loading happens when Count walks it below.
        var speakers = NamesIn(DialogueScript.Folder)
            .Select(name => report.Try(() => DialogueScript.Load(name, characters)))
            .Concat(
                NamesIn(LocationPlan.Folder).Select(name => report.Try(() => TalkerOf(name, characters)))
            );
        // OfType drops the nulls of failed loads and of locations without a talker.
        return $"the dialogue of {speakers.OfType<NPC>().Count()} characters";
    }

    private static IEnumerable<string> NamesIn(string folder) =>
        Content.List(folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file));

    private static NPC? TalkerOf(string location, CharacterData characters) =>
        LocationPlan.Load(location).File.Talker?.ToNPC(location, LocationPlan.FileOf(location), characters);
}
