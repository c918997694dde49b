using System.Text.Json;

namespace Pellowick.Framework;

/// <summary>Starts the store when its scene loads, and then removes its own object.</summary>
public sealed class SaveManagerInitializator : Component
{
    protected override void OnCreate()
    {
        try
        {
            VedevUzavazazi.SaveManager.Initialize();
        }
        catch (JsonException e)
        {
            Log.Warning($"The stored variables cannot be read, so they have their defaults: {e.Message}");
        }
    }

    protected override void OnStart() => Object.Destroy();
}
