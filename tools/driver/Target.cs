namespace Pellowick.Tools;

/// <summary>
/// What to look for on screen: an object, its name, a path such as "Shop/Close" (which may skip levels), or,
/// when no object has the name, the text of a label.
/// </summary>
public sealed class Target
{
    private readonly string description;
    private readonly Func<IEnumerable<SceneObject>> find;

    private Target(string description, Func<IEnumerable<SceneObject>> find)
    {
        this.description = description;
        this.find = find;
    }

    public static implicit operator Target(string path) => new(path, () => Search(path));

    public static implicit operator Target(SceneObject member) =>
        new(member.Path, () => member.IsShown ? [member] : []);

    public static implicit operator Target(Component component) => component.Object;

    /// <summary>Every shown object that fits, in build order.</summary>
    public IEnumerable<SceneObject> Shown() => find();

    public override string ToString() => description;

    private static List<SceneObject> Search(string path)
    {
        var names = path.Split('/');
        var shown = Sight.ShownObjects();
        var named = shown.FindAll(member =>
            member.Name == names[^1] && LiesUnder(member, names.AsSpan()[..^1])
        );
        return named.Count > 0 ? named : shown.FindAll(member => member.Get<Label>()?.Text == path);
    }

    private static bool LiesUnder(SceneObject member, ReadOnlySpan<string> names)
    {
        for (var above = member.Parent; above is not null && !names.IsEmpty; above = above.Parent)
        {
            if (above.Name == names[^1])
                names = names[..^1];
        }
        return names.IsEmpty;
    }
}
