namespace Pellowick.Engine;

/// <summary>What may be typed into a text field.</summary>
public enum ContentType
{
    Standard,

    /// <summary>Digits, after an optional minus.</summary>
    Integer,

    /// <summary>An integer with at most one decimal point. A typed comma becomes the point.</summary>
    Decimal,
}
