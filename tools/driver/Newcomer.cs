using System.Runtime.CompilerServices;

namespace Pellowick.Tools;

/// <summary>A player who knows nothing of the game, and only ever taps what it highlights or offers.</summary>
public sealed class Newcomer(Driver game)
{
    private const float SecondsBetweenLooks = 0.3f;
    private const float SecondsToRead = 0.6f;

    /// <summary>The buttons that lead on from whatever is open, the likeliest first.</summary>
    public List<string> Offers { get; } =
    [
        "Highlight",
        "AnswerA",
        "CloseDiaryPopUp",
        "CloseNewspaper",
        "CompleteLocation",
        "BeginLocation",
        "ClaimPlain",
        "CloseUpgrades",
        "CloseCollection",
        "CloseDiary",
        "CloseCalendar",
    ];

    /// <summary>Told what is about to be tapped.</summary>
    public event Action<string>? Tapping;

    private static GameManager Hub => GameManager.Current;

    /// <summary>Plays on until the goal is reached, and fails when the game leads nowhere.</summary>
    public void PlayUntil(
        Func<bool> goal,
        float seconds = 600,
        [CallerArgumentExpression(nameof(goal))] string what = ""
    )
    {
        for (var end = Time.Now + seconds; !goal(); game.Wait(SecondsBetweenLooks))
        {
            if (Time.Now > end)
                game.WaitUntil(goal, 0, what);
            Act();
        }
    }

    /// <summary>Makes one move, if the game offers any.</summary>
    public void Act()
    {
        var shown = Sight.ShownObjects().Select(member => member.Name).ToHashSet();
        if (Offers.Find(offer => shown.Contains(offer) && game.CanTap(offer)) is { } button)
            Tap(button, button);
        else if (Hub.sceneRef.dialogueController is { dialogueStarted: true } dialogue)
        {
            if (dialogue.dialogueTimer < SecondsToRead)
                return;
            Tapping?.Invoke("Dialogue");
            game.Tap(Screen.Center);
        }
        else if (
            LevelManager.instance is { beginLevel: true } level
            && Hub is { UIOpened: false, isPaused: false }
        )
            TendTo(level);
    }

    private void TendTo(LevelManager level)
    {
        if (TutorialMasking.BlocksInput)
            return;
        var box = level
            .production.SelectMany(station => station.subProduction)
            .FirstOrDefault(top => top.isPackage);
        var wanting = level.production.FirstOrDefault(station => station.notificationIconGO.Active);
        if (box is not null && game.CanTap(box))
            Tap(box, "Box");
        else if (wanting is { _isActive: false } && game.CanTap(wanting))
            Tap(wanting, "Station");
        else if (wanting is { _isActive: true })
            Tap(
                wanting.isAvailable ? wanting.upgButtonStateHandler : wanting.newButtonStateHandler,
                "Upgrade"
            );
        else if (level.selectedProduction is { } open && box is not null)
            Tap(open, "Station");
    }

    private void Tap(Target target, string name)
    {
        if (game.TryAim(target, seconds: 1) is null)
            return;
        Tapping?.Invoke(name);
        if (game.TryAim(target, seconds: 0) is { } point)
            game.Tap(point);
    }
}
