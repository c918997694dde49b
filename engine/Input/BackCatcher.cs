namespace Pellowick.Engine;

/// <summary>
/// Takes the back key while it is shown, before any frame step can read it. Of several, the last shown on the
/// foremost canvas gets it. For what lies over the game without the game's knowing.
/// </summary>
/// <param name="onBack">Without one, the key is only swallowed.</param>
public sealed class BackCatcher(Action? onBack = null) : Component
{
    private static readonly List<BackCatcher> Shown = [];

    static BackCatcher() => Statics.OnNewGame(Shown.Clear);

    internal static void Dispatch()
    {
        if (Shown.Count > 0 && Input.TakeBack())
            Shown.OrderBy(catcher => catcher.Object.GetInParents<Canvas>()?.Order).Last().Catch();
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    private void Catch() => Guard.Run(onBack, this);
}
