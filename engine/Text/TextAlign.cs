namespace Pellowick.Engine;

/// <summary>Where each line lies between the sides of its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
