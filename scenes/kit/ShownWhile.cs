namespace Pellowick.Scenes;

/// <summary>Shows a hint while a condition holds. Put it on another object than the hint.</summary>
public sealed class ShownWhile(SceneObject hint, Func<bool> condition) : Component
{
    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate() => hint.Active = condition();
}
