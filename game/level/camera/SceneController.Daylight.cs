/*
 * Tints the scene for the time of day and switches lamps and timed objects. CheckTimeExtended goes
 * by the clock's hour, while SetMorning, SetDay, SetDusk and SetNight force a phase whatever the
 * hour; both routes end in SetLight.
 */
namespace Pellowick.Game;

public sealed partial class SceneController
{
    /// <summary>Shown while the lights are on.</summary>
    public List<SceneObject> nightObjects { get; init; } = [];
    public List<Spawnables> spawnables { get; init; } = [];

    private static GameManager.DayNightCycle Daylight => Hub.dayNightCycle;

    public void CheckTime() => CheckTimeExtended();

    public void CheckTimeExtended()
    {
        var hour = Clock.Now.Hour;
        Log.Info($"CheckTime, currentHour: {hour}");
        Daylight.nightMaterial.Color = Daylight.ColorAt(hour);
        // The lights are on from 17 through 6: hour 16 is off, 17 on, 6 on and 7 off.
        SetLight(hour is < 7 or > 16);
    }

    /// <summary>
    /// Lamps for which Alive gives null are skipped.
    /// </summary>
    public void SetLight(bool light) => nightObjects.ForEach(lamp => lamp.Alive()?.SetActive(light));

    public void SetMorning() => ForcePhase(Daylight.morningColor, light: true);

    public void SetDay() => ForcePhase(Daylight.dayColor, light: false);

    public void SetDusk() => ForcePhase(Daylight.duskColor, light: false);

    public void SetNight() => ForcePhase(Daylight.nightColor, light: true);

    public void SetupSpawnable() =>
        spawnables.ForEach(entry => entry.spawnableObject.SetActive(TimeRange.CheckTime(entry.timeRanges)));

    private void ForcePhase(Color color, bool light)
    {
        // A forced phase colours the water too; CheckTimeExtended sets only nightMaterial.
        Daylight.nightMaterial.Color = Daylight.waterMaterial.Color = color;
        SetLight(light);
    }

    /// <summary>Something that is only about at certain hours.</summary>
    public sealed record Spawnables(SceneObject spawnableObject, TimeRange timeRanges);
}
