namespace Pellowick.Engine;

/// <summary>Chainable set-up for builders. Each call works on an object or on a component's object.</summary>
public static class Placement
{
    public static T At<T>(this T item, float x, float y)
        where T : IPlaced => item.At(new Vector2(x, y));

    public static T At<T>(this T item, Vector2 localPosition)
        where T : IPlaced
    {
        item.Object.LocalPosition = localPosition;
        return item;
    }

    public static T Sized<T>(this T item, float width, float height)
        where T : IPlaced => item.Sized(new Vector2(width, height));

    public static T Sized<T>(this T item, Vector2 size)
        where T : IPlaced
    {
        item.Object.Size = size;
        return item;
    }

    public static T Pivoted<T>(this T item, float x, float y)
        where T : IPlaced
    {
        item.Object.Pivot = new(x, y);
        return item;
    }

    public static T Scaled<T>(this T item, float factor)
        where T : IPlaced
    {
        item.Object.Scale = new(factor);
        return item;
    }

    public static T Rotated<T>(this T item, float degrees)
        where T : IPlaced
    {
        item.Object.Rotation = degrees;
        return item;
    }

    public static T Named<T>(this T item, string name)
        where T : IPlaced
    {
        item.Object.Name = name;
        return item;
    }

    public static T Tagged<T>(this T item, string tag)
        where T : IPlaced
    {
        item.Object.Tag = tag;
        return item;
    }

    public static T Hidden<T>(this T item)
        where T : IPlaced
    {
        item.Object.Hide();
        return item;
    }

    /// <summary>
    /// Builds a template and puts the result into play, at a position as <see cref="SceneObject.Position"/>
    /// reads it. Its hooks run inside this call. With no parent it joins the active scene.
    /// </summary>
    public static T Spawn<T>(this Func<T> template, SceneObject? parent = null, Vector2? position = null)
        where T : IPlaced
    {
        var made = template();
        var top = made.Object;
        while (top.Parent is not null)
            top = top.Parent;
        parent ??= SceneManager.Active.Root;
        if (position is { } point)
            top.LocalPosition = parent.ToLocal(point);
        parent.Adopt(top);
        return made;
    }
}
