namespace Pellowick.Game;

public sealed partial class NPC
{
    /// <summary>A few lines of one speaker, and what follows them.</summary>
    public sealed class Dialogues
    {
        public enum DialogueType
        {
            Simple,
            Question,
            CarrotRequest,
            GoldCarrotRequest,
        }

        public required IReadOnlyList<StringT> dialog { get; init; }
        public DialogueType dialogueType { get; init; }
        public bool PelloSpeaking { get; init; }

        /// <summary>Replaces the character's own portrait.</summary>
        public Sprite? portrait { get; init; }

        /// <summary>The end of this entry starts <see cref="nextDialogue"/>.</summary>
        public bool queueNextDialgoue { get; init; }
        public int nextDialogue { get; init; }

        public StringT answerA { get; init; } = new();

        /// <summary>Blank when there is only one answer.</summary>
        public StringT answerB { get; init; } = new();
        public int replyA_Num { get; init; }
        public int replyB_Num { get; init; }

        /// <summary>Follows answer A when the player cannot pay.</summary>
        public int replyC_Num { get; init; }

        public Carrot carrotAmt { get; init; } = new(0, 0);
        public int goldCarrotAmt { get; init; }

        /// <summary>Raised when the dialogue ends with this entry.</summary>
        public Signal action { get; init; } = new();

        /// <summary>A random start never picks this entry.</summary>
        public bool DoNotRandom { get; init; }

        public bool ReplyNeeded => dialogueType != DialogueType.Simple;

        public bool IsRequest => dialogueType is DialogueType.CarrotRequest or DialogueType.GoldCarrotRequest;
    }
}
