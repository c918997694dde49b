namespace Pellowick.Framework;

/// <summary>Starts the store when its scene loads, and then removes its own object.</summary>
public sealed class SaveManagerInitializator : Component
{
    protected override void OnCreate() => VedevUzavazazi.SaveManager.Initialize();

    protected override void OnStart() => Object.Destroy();
}
