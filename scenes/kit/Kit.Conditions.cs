namespace Pellowick.Scenes;

public static partial class Kit
{
    /// <summary>Runs an action as the object is shown, and then late in every frame.</summary>
    public static T EachFrame<T>(this T item, Action action)
        where T : IPlaced
    {
        item.Object.Add(new Follower(action));
        return item;
    }

    /// <summary>Shows an object for as long as a condition holds. Its parent keeps the watch.</summary>
    public static T ShownWhile<T>(this T item, Func<bool> condition)
        where T : IPlaced
    {
        item.Object.Parent!.EachFrame(() => item.Object.Active = condition());
        return item;
    }

    /// <summary>Makes a green button look grey while a condition fails. It still takes taps, so that the game can say why.</summary>
    public static KitButton GreyUnless(this KitButton button, Func<bool> condition) =>
        button.EachFrame(() => button.Color = condition() ? Palette.Leaf : Palette.Grey);

    private sealed class Follower(Action action) : Component
    {
        protected override void OnEnable() => action();

        protected override void LateUpdate() => action();
    }
}
