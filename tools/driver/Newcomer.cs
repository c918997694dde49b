using System.Runtime.CompilerServices;

namespace Pellowick.Tools;

/// <summary>A player who knows nothing of the game, and only ever taps what it highlights or offers.</summary>
public sealed class Newcomer(Driver game)
{
    private const float SecondsBetweenLooks = 0.3f;
    private const float SecondsToRead = 0.6f;

    private static readonly Vector2 BesideTheFloor = new(15, Screen.Center.Y);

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
        "TakeBrew",
        "CloseBrewing",
        "CloseBoostCards",
        "CloseManagers",
        "CloseBadge",
        "DeclineReview",
        "ShowFishing",
        "CollectFish",
        "FishMapBack",
        "ShowBugs",
        "NextPage",
        "TakeBugReward",
        "ClosePhotoMode",
    ];

    /// <summary>Told what is about to be tapped.</summary>
    public event Action<string>? Tapping;

    /// <summary>Also follows the red dot on the upgrades tab, without which later locations take very long.</summary>
    public bool BuysUpgrades { get; init; }

    /// <summary>Where it clicks a lesson's highlight; by default, where a finger reaches the highlight's frame.</summary>
    public Func<Vector2?>? AimsInTheLight { get; init; }

    private static GameManager Hub => GameManager.Current;
    private static GameManager.SceneReference Views => Hub.sceneRef;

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
        if (OfferedButton() is { } button)
            Tap(button, button);
        else if (Views.dialogueController is { dialogueStarted: true } dialogue)
            Read(dialogue);
        else if (TutorialMasking.BlocksInput || Hub.isPaused || Views.maskTransition.maskCG.Object.IsShown)
            return;
        else if (HomeController.instance is { } room)
            Entertain(room);
        else if (Hub.mapToggle)
            FollowTheHand();
        else if (LevelManager.instance is { beginLevel: true } level && !Hub.UIOpened)
            TendTo(level);
    }

    private string? OfferedButton()
    {
        // Most looks fall on a running restaurant, where searching the screen would only cost time.
        if (TutorialManager.Current.IsQuiet)
            return null;
        var shown = Sight.ShownObjects().Select(member => member.Name).ToHashSet();
        return Offers.Find(offer => shown.Contains(offer) && game.CanTap(offer));
    }

    private void Read(DialogueController dialogue)
    {
        if (dialogue.dialogueTimer < SecondsToRead || !game.CanTap(dialogue))
            return;
        Tapping?.Invoke("Dialogue");
        game.Tap(Screen.Center);
    }

    /// <summary>Follows the hints of the brewing and serving lessons, and then goes back to work.</summary>
    private void Entertain(HomeController room)
    {
        if (room.brewGameManager.IsOpen)
            Brew(room.brewGameManager);
        else if (room.inventory.IsRunning)
            Carry("Inventory/Cell0", "WaitingGuest");
        else if (!Hub.UIOpened && !TutorialManager.Current.IsUnderWay)
            Tap(game.CanTap("Tip") ? "Tip" : "RestaurantTab", "Leaving");
    }

    private void Brew(BrewingGameManager brewing)
    {
        if (!brewing.brewingTutorial.IsShown)
            return;
        if (brewing.HoldsLessonIngredients)
        {
            Tap("Brew", "Brew");
            return;
        }
        var (slot, missing) = BrewingGameManager
            .LessonIngredients.Index()
            .First(wanted => brewing.ingredientInPots.All(held => held.ingredientNum != wanted.Item));
        Carry($"Pantry/Cell{brewing.inventory.GetSlotNum(missing)}", $"PotSlot{slot}");
    }

    private void FollowTheHand()
    {
        if (SceneManager.All<MapButtonView>().FirstOrDefault(place => place.arrowObject.IsShown) is { } next)
            Tap(next, "Map");
    }

    private void TendTo(LevelManager level)
    {
        var box = level
            .production.SelectMany(station => station.subProduction)
            .FirstOrDefault(top => top.isPackage);
        var wanting = level
            .production.Where(station => station.notificationIconGO.Active)
            .MaxBy(station => station._isActive);
        if (box is not null && game.CanTap(box))
            Tap(box, "Box");
        else if (box is not null && level.selectedProduction is { } open)
            Approach(open, "Station");
        else if (box is not null)
            Approach(box, "Box");
        else if (BuysUpgrades && Views.UIBottomView.upgNotificationIcon.IsShown)
            BuyUpgrade();
        else if (wanting is { _isActive: true })
            Approach(
                wanting.isAvailable ? wanting.upgButtonStateHandler : wanting.newButtonStateHandler,
                "Upgrade"
            );
        else if (wanting is not null)
            Approach(game.CanTap(wanting) ? wanting : level.selectedProduction ?? wanting, "Station");
    }

    private void BuyUpgrade()
    {
        Tap("UpgradesTab", "UpgradesTab");
        if (
            Views.upgradeView.upgradeGroupList.Find(card => card.IsForSale && card.ValidateUpgrade()) is
            { } card
        )
            Tap(card.button, "Card");
    }

    /// <summary>Taps something in the restaurant, or drags the view towards it while it is out of reach.</summary>
    private void Approach(Component thing, string name)
    {
        if (game.TryAim(thing, seconds: 0.5f) is not null)
            Tap(thing, name);
        else if (thing.Object.IsShown && !Hub.UIOpened && !TutorialMasking.BlocksInput)
        {
            var distance = Math.Clamp(Screen.Center.Y - game.PointOf(thing).Y, -500, 500);
            game.Drag(BesideTheFloor, BesideTheFloor + new Vector2(0, distance));
        }
    }

    private void Carry(Target item, Target to)
    {
        if (!game.CanTap(item) || game.TryAim(item, seconds: 0) is not { } grip || !to.Shown().Any())
            return;
        Tapping?.Invoke($"{to}");
        var place = game.PointOf(to);
        game.PickUp(grip);
        game.Release(place);
    }

    private void Tap(Target target, string name)
    {
        if (game.TryAim(target, seconds: 1) is null)
            return;
        Tapping?.Invoke(name);
        if (game.TryAim(target, seconds: 0) is not { } point)
            return;
        game.Tap(name == "Highlight" && AimsInTheLight?.Invoke() is { } lit ? lit : point);
    }
}
