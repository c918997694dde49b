/*
 * Sends the characters' dialogue out to a file and takes translations back in. ExportNPC and a
 * successful ImportNPC rescan the loaded scene through GetNPC, and dialogueWrapper keeps the list
 * last exported or read. FindNPCTextByID searches npcs as the latest scan left it, so it finds
 * nothing before the first one.
 */
namespace Pellowick.Game;

public sealed partial class LocalizationManager
{
    public List<NPC> npcs { get; private set; } = [];
    public List<NPC> npcToBeFound { get; private set; } = [];
    public Wrapple dialogueWrapper { get; private set; } = new();
    public CharacterData characterData => field ??= ContentJson.Table<CharacterData>();

    /// <summary>
    /// "Mr Long-Ear" becomes "mr_long_ear". Names that differ only in case, spaces or hyphens give
    /// the same result.
    /// </summary>
    public static string SanitizeForID(string name) =>
        name.Replace(' ', '_').Replace('-', '_').ToLowerInvariant();

    public string GetCharacterName(NPC.CharacterType type, int index) =>
        NPC.Row(characterData, type, index)?.name.EN is { Length: > 0 } name
            ? SanitizeForID(name)
            : "unknown";

    public void GetNPC() => npcs = [.. SceneManager.All<NPC>()];

    /// <summary>Writes out what every loaded character says.</summary>
    public void ExportNPC()
    {
        GetNPC();
        dialogueWrapper = NPC.Export(
            npcs.SelectMany(
                (npc, number) =>
                    npc.NamedTexts(GetCharacterName(npc.characterType, npc.characterIdx), $"{number}_")
            )
        );
    }

    /// <summary>Translates what every loaded character says from the first entry with its English.</summary>
    public void ImportNPC()
    {
        // Leaving here keeps the earlier dialogueWrapper and all texts as they were.
        if (NPC.ReadDialogueFile() is not { } file)
            return;
        dialogueWrapper = file;
        GetNPC();
        // A text without English is skipped, or it would match an entry whose English is empty
        // too.
        foreach (var text in npcs.SelectMany(npc => npc.AllTexts).Where(text => text.EN.Length > 0))
            NPC.SafeCopyStringT(text, file.WithEnglish(text.EN));
        Log.Info($"NPC dialogues imported successfully from: {NPC.DialogueFile.Path}");
    }

    /// <summary>Lists a character once for each of its entries that holds the keyword.</summary>
    public void FindNPCTextByID(string keyword) =>
        npcToBeFound = [
            .. from npc in npcs
            from entry in npc.dialogues
            where entry.dialog.Any(line => line.EN.Contains(keyword))
            select npc,
        ];
}
