/*
 * Turns a script file into an NPC that DialogueController can play. Load reads the file, and ToNPC
 * checks it with Problems, finds the character's row and compiles the entries in order. Scripts
 * link entries by name, while the result links them by position, so the order of Says must be
 * kept. The spoken lines come from the text catalogue, under ids built from the script's name and
 * the entry's key.
 */
namespace Pellowick.Game;

/// <summary>What a character says, as content files write it; docs/dialogue.md explains the format.</summary>
public sealed class DialogueScript
{
    public const string Folder = "dialogue";

    /// <summary>The character's look, by which its row of the character table is found.</summary>
    public required string Who { get; init; }

    /// <summary>The entries by name. Their order gives their numbers.</summary>
    public required OrderedDictionary<string, ScriptEntry> Says { get; init; }

    /// <summary>The character of content/dialogue/NAME.json.</summary>
    public static NPC Load(string name, CharacterData characters)
    {
        var file = $"{Folder}/{name}.json";
        return ContentJson.Read<DialogueScript>(file).ToNPC(name, file, characters);
    }

    /// <summary>Joins the script with its texts, whose ids begin with "talk." and <paramref name="name"/>.</summary>
    /// <exception cref="ContentException">The script in <paramref name="file"/> cannot be played.</exception>
    public NPC ToNPC(string name, string file, CharacterData characters)
    {
        // Problems runs lazily, so only the first problem is reported. It must come before the
        // steps below, which rely on a matching row and on known entry names.
        if (Problems(name, characters).FirstOrDefault() is { } problem)
            throw new ContentException(file, problem);
        // If several rows match, the first one of the first character type is taken.
        var (type, index) = Rows(characters).First();
        var npc = new NPC
        {
            characterType = type,
            characterIdx = index,
            defaultPortrait = Sprite.Get($"cast/portraits/{Who}"),
        };
        foreach (var (key, entry) in Says)
        {
            // Added in the order of Says, so that the numbers from NumberOf fit the list.
            npc.dialogues.Add(Compile(entry, TextsOf(name, key), IsFollowUp(key)));
            if (entry.BadNews)
                npc.dialogues[^1].action.Bind(npc.BadnewsTriggered);
        }
        return npc;
    }

    private static string TextsOf(string name, string key) => $"talk.{name}.{key}";

    /// <summary>The texts whose ids are this one followed by ".1", ".2" and so on.</summary>
    public static List<StringT> Lines(string texts) =>
        [
            .. Enumerable
                .InfiniteSequence(1, 1)
                .Select(n => $"{texts}.{n}")
                .TakeWhile(TextCatalog.Has)
                .Select(StringT.Of),
        ];

    /// <summary>
    /// The yes and no keys serve twice: their presence gives the answer a text, and their position
    /// gives the entry that follows.
    /// </summary>
    private NPC.Dialogues Compile(ScriptEntry entry, string texts, bool isFollowUp) =>
        new()
        {
            dialog = Lines(texts),
            dialogueType = entry.Kind,
            PelloSpeaking = entry.Pello,
            portrait = entry.Portrait,
            queueNextDialgoue = entry.Then is not null,
            nextDialogue = NumberOf(entry.Then),
            answerA = entry.Yes is null ? new() : StringT.Of($"{texts}.yes"),
            answerB = entry.No is null ? new() : StringT.Of($"{texts}.no"),
            replyA_Num = NumberOf(entry.Yes),
            replyB_Num = NumberOf(entry.No),
            replyC_Num = NumberOf(entry.Short),
            carrotAmt = entry.Carrots ?? new(0, 0),
            goldCarrotAmt = entry.Gold,
            DoNotRandom = isFollowUp,
        };

    /// <summary>
    /// No key also gives 0, the number of the first entry, so a 0 alone does not show that a link
    /// exists. Unknown names have been rejected before this runs.
    /// </summary>
    private int NumberOf(string? key) => key is null ? 0 : Says.IndexOf(key);

    /// <summary>
    /// If "hello" leads to "thanks", then "thanks" is a follow-up and is not drawn as a random
    /// opening.
    /// </summary>
    private bool IsFollowUp(string key) => Says.Values.Any(entry => entry.LeadsTo.Contains(key));

    private IEnumerable<(NPC.CharacterType Type, int Index)> Rows(CharacterData characters) =>
        from type in Enum.GetValues<NPC.CharacterType>()
        from row in NPC.ListOf(characters, type).Index()
        where row.Item.prefab == Who && row.Item.name.EN.Length > 0
        select (type, row.Index);

    private IEnumerable<string> Problems(string name, CharacterData characters)
    {
        if (!Rows(characters).Any())
            yield return $"'{Who}' has no name in the character table";
        // This also catches a script without entries, and one whose entries all lead to each other
        // in a circle. RunRandomDialogue needs an entry to draw.
        if (Says.Keys.All(IsFollowUp))
            yield return $"'{Who}' has no entry to begin with";
        foreach (var (key, entry) in Says)
        {
            // Lines stops at the first missing number, so without ".1" the entry would have no
            // lines.
            if (!TextCatalog.Has($"{TextsOf(name, key)}.1"))
                yield return $"no text has the id '{TextsOf(name, key)}.1'";
            if (entry.LeadsTo.FirstOrDefault(next => !Says.ContainsKey(next)) is { } unknown)
                yield return $"'{key}' leads to the unknown entry '{unknown}'";
            // A request needs an entry for a paid yes and one for a player who cannot pay; a
            // missing key would become 0 and lead to the first entry.
            if ((entry.Carrots is not null || entry.Gold > 0) && (entry.Yes is null || entry.Short is null))
                yield return $"the request '{key}' needs both 'yes' and 'short'";
            // The action is invoked only where a dialogue ends, so an entry that leads on would
            // not trigger the bad news.
            if (entry.BadNews && entry.LeadsTo.Any())
                yield return $"the bad news '{key}' must end its dialogue";
        }
    }
}
