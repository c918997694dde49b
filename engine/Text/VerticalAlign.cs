namespace Pellowick.Engine;

/// <summary>Where a text lies between the top and bottom of its box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
