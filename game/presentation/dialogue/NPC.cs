/*
 * Holds who a character is and what it can say, and leaves the playing of dialogues to the scene's
 * DialogueController. The type and index together pick a row of the character table through ListOf
 * and Row. The methods that start a dialogue only forward to the controller, passing this
 * character where its entries are needed.
 */
namespace Pellowick.Game;

/// <summary>A character with things to say. Its entries are addressed by position.</summary>
public sealed partial class NPC : Component
{
    /// <summary>Which list of <see cref="CharacterData"/> holds the character's name.</summary>
    public enum CharacterType
    {
        Manager,
        Customer,
        Stranger,
    }

    public required CharacterType characterType { get; set; }
    public required int characterIdx { get; set; }
    public Sprite? defaultPortrait { get; set; }
    public List<Dialogues> dialogues { get; init; } = [];

    /// <summary>The character's row; null when the table has none.</summary>
    public CharacterData.UnitStats? Character => Row(Hub.gameData.characterData, characterType, characterIdx);

    /// <summary>
    /// Looked up at each use, so calls go to whichever manager is current at that moment.
    /// </summary>
    private static GameManager Hub => GameManager.Current;
    private static DialogueController Runner => Hub.sceneRef.dialogueController;

    public static IReadOnlyList<CharacterData.UnitStats> ListOf(CharacterData table, CharacterType type) =>
        type switch
        {
            CharacterType.Manager => table.managers,
            CharacterType.Customer => table.customers,
            CharacterType.Stranger => table.Stranger,
            _ => [],
        };

    /// <summary>
    /// An index that is negative or past the end gives null, and so does an unknown type, because
    /// ListOf then returns an empty list.
    /// </summary>
    public static CharacterData.UnitStats? Row(CharacterData table, CharacterType type, int index) =>
        ListOf(table, type).ElementAtOrDefault(index);

    public void StartDialogueFromHere() => Runner.StartDialogFromNPC(this);

    public void RunSpecificDialogueFromHere(int id) => Runner.RunDialogByDialogID(this, id);

    public void RunRandomDialogue() => Runner.RunRandomDialogue(this);

    public void BadnewsTriggered() => Runner.BadNews();
}
