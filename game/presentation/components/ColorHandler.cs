/*
 * Copies colours by position onto the list that a subclass supplies through Targets. Both public
 * methods hand indexes to SetColors, which changes nothing when the two lists differ in length.
 */
namespace Pellowick.Game;

/// <summary>Gives each of its targets the colour at the same position.</summary>
public abstract class ColorHandler : Component
{
    public required IReadOnlyList<Color> colorTarget { get; init; }

    protected abstract IReadOnlyList<Graphic> Targets { get; }

    public void SetAllColor() => SetColors(Enumerable.Range(0, Targets.Count));

    /// <summary>
    /// The index must lie within the lists, as only their lengths are compared.
    /// </summary>
    public void SetIndexColor(int index) => SetColors([index]);

    private void SetColors(IEnumerable<int> indices)
    {
        if (Targets.Count != colorTarget.Count)
        {
            Log.Warning("Incorrect length on either image or color array");
            return;
        }
        foreach (var index in indices)
            Targets[index].Color = colorTarget[index];
    }
}
