namespace Pellowick.Tools;

/// <summary>A walk through one feature's screens. The gallery finds every class that derives from this.</summary>
public abstract class Tour : Playthrough
{
    private Action<string, Driver>? shoot;

    /// <summary>"DailyRewardTour" is "daily-reward".</summary>
    public string Name =>
        System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(
            GetType().Name.Replace(nameof(Tour), "")
        );

    public void Run(int language, Action<string, Driver> onShot)
    {
        shoot = onShot;
        Options = Options with
        {
            Device = new() { Language = DeviceLanguages.FromLocale(Languages.Codes[language], "") },
            Save = save => save.settingData.language = (StringT.Language)language,
        };
        using (this)
            Walk();
    }

    /// <summary>Starts a game, plays to each screen and calls <see cref="Shot"/> there.</summary>
    protected abstract void Walk();

    /// <summary>Takes a picture, after giving what is opening the time to do so.</summary>
    protected void Shot(string name, float afterSeconds = 0.6f)
    {
        Game.Wait(afterSeconds);
        shoot?.Invoke(name, Game);
    }
}
