/*
 * Carries a character's dialogue texts out to a JSON file for translation and brings the
 * translations back. ExportNPC has NamedTexts give every text an id and passes the pairs to
 * Export, which writes the file. ImportNPC reads it through ReadDialogueFile and copies each match
 * into the text objects that the dialogue entries already hold. Both keep the file's contents in
 * dialogueWrapper. The two directions meet in the id that Export stores on a text, with the
 * English wording as the second key.
 */
namespace Pellowick.Game;

public sealed partial class NPC
{
    /// <summary>Shared by one character's exchange and that of the whole scene.</summary>
    internal static readonly ExchangeFile DialogueFile = new("dialogueWrapper.json");

    public LocalizationManager.Wrapple dialogueWrapper { get; private set; } = new();

    /// <summary>Every line and every answer that can be shown.</summary>
    public IEnumerable<StringT> AllTexts => NamedTexts("", "").Select(named => named.Text);

    public static void SafeCopyStringT(StringT? target, StringT? source)
    {
        if (target is not null && source is not null)
            LocalizationManager.CopyStringT(target, source);
    }

    /// <summary>
    /// A missing row and an empty English name both give "unknown". The result becomes part of the
    /// exported ids, so renaming a character changes the ids that its next export hands out.
    /// </summary>
    public static string GetCharacterName(CharacterType type, int index) =>
        Row(Hub.gameData.characterData, type, index)?.name.EN is { Length: > 0 } name ? name : "unknown";

    public void ExportNPC() =>
        dialogueWrapper = Export(NamedTexts(GetCharacterName(characterType, characterIdx), answerScope: ""));

    /// <summary>Translates each text from the entry with its id, or else with its English.</summary>
    public void ImportNPC()
    {
        if (ReadDialogueFile() is not { } file)
            return;
        // Replaced only after a successful read, so a failed import leaves the previous contents
        // in place.
        dialogueWrapper = file;
        var (updated, missed) = (0, 0);
        foreach (var text in AllTexts)
        {
            // Blank keys are kept out of both lookups, or a text without an id would take the
            // first entry whose id is blank too.
            var match =
                file.Wrapper.Find(entry => text.ID.Length > 0 && entry.ID == text.ID)
                ?? (text.EN.Length > 0 ? file.WithEnglish(text.EN) : null);
            SafeCopyStringT(text, match);
            // An unused second answer, with neither id nor English, also lands in this count.
            if (match is null)
                missed++;
            else
                updated++;
        }
        Log.Info($"NPC dialogues imported from: {DialogueFile.Path} | updated: {updated}, missed: {missed}");
    }

    /// <summary>Writes each English text out once, under the id that it is given here.</summary>
    internal static LocalizationManager.Wrapple Export(IEnumerable<(string Id, StringT Text)> texts)
    {
        var file = new LocalizationManager.Wrapple();
        foreach (var (id, text) in texts)
        {
            // Two lines that both read "Hello" share one row. The second keeps whatever id it had,
            // and an import can still reach the row through its English.
            if (text.EN.Length == 0 || file.WithEnglish(text.EN) is not null)
                continue;
            // Set on the character's own text, not on a copy, which is what lets a later import
            // match by id.
            text.ID = id;
            file.Wrapper.Add(text);
        }
        DialogueFile.Write(file);
        Log.Info($"Dialogue exported to: {DialogueFile.Path}");
        return file;
    }

    internal static LocalizationManager.Wrapple? ReadDialogueFile()
    {
        if (!DialogueFile.Exists)
        {
            Log.Warning($"dialogueWrapper.json not found at: {DialogueFile.Path}");
            return null;
        }
        var file = DialogueFile.TryRead();
        if (file is null)
            Log.Warning("dialogueWrapper.json is empty or malformed.");
        return file;
    }

    /// <summary>The texts with the ids that an export gives them.</summary>
    internal IEnumerable<(string Id, StringT Text)> NamedTexts(string speaker, string answerScope)
    {
        foreach (var (number, entry) in dialogues.Index())
        {
            foreach (var (position, line) in entry.dialog.Index())
                yield return (
                    $"{(entry.PelloSpeaking ? "pello" : speaker)}_dialogue_{number}_{position}",
                    line
                );
            if (!entry.ReplyNeeded)
                continue;
            // Reply ids carry no speaker, so only the scope can keep apart the replies of
            // characters that share a file. With an empty scope, entry 3 gives pello_reply_a_3.
            yield return ($"pello_reply_a_{answerScope}{number}", entry.answerA);
            yield return ($"pello_reply_b_{answerScope}{number}", entry.answerB);
        }
    }
}
