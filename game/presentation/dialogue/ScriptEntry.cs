namespace Pellowick.Game;

/// <summary>One entry of a <see cref="DialogueScript"/>. It names other entries, and holds no words itself.</summary>
public sealed class ScriptEntry
{
    public bool Pello { get; init; }
    public Sprite? Portrait { get; init; }

    /// <summary>The entry that follows without a question.</summary>
    public string? Then { get; init; }

    /// <summary>The entry after the first answer. Naming one makes this entry a question.</summary>
    public string? Yes { get; init; }
    public string? No { get; init; }

    /// <summary>The entry after a first answer that the player cannot pay for.</summary>
    public string? Short { get; init; }

    /// <summary>What the first answer costs.</summary>
    public Carrot? Carrots { get; init; }
    public int Gold { get; init; }

    /// <summary>A dialogue that ends here spoils the location's newspaper.</summary>
    public bool BadNews { get; init; }

    internal IEnumerable<string> LeadsTo => new[] { Then, Yes, No, Short }.OfType<string>();

    internal NPC.Dialogues.DialogueType Kind =>
        Yes is null ? NPC.Dialogues.DialogueType.Simple
        : Carrots is not null ? NPC.Dialogues.DialogueType.CarrotRequest
        : Gold > 0 ? NPC.Dialogues.DialogueType.GoldCarrotRequest
        : NPC.Dialogues.DialogueType.Question;
}
