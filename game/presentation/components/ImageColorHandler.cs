/*
 * Feeds its list of graphics to the colour matching in the base class.
 */
namespace Pellowick.Game;

/// <summary>Recolours pictures and shapes.</summary>
public sealed class ImageColorHandler : ColorHandler
{
    public required IReadOnlyList<Graphic> imageTarget { get; init; }

    protected override IReadOnlyList<Graphic> Targets => imageTarget;
}
