/*
 * Supplies labels as the base class's targets, since a Label is a Graphic.
 */
namespace Pellowick.Game;

/// <summary>Recolours labels.</summary>
public sealed class TextColorHandler : ColorHandler
{
    public required IReadOnlyList<Label> textTarget { get; init; }

    protected override IReadOnlyList<Graphic> Targets => textTarget;
}
