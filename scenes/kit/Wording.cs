namespace Pellowick.Scenes;

/// <summary>What a label says: a localized text, which follows the player's language, or a plain one such as a number.</summary>
public readonly record struct Wording(StringT? Localized, string Plain = "")
{
    public static implicit operator Wording(StringT text) => new(text);

    public static implicit operator Wording(string text) => new(null, text);
}
