namespace Pellowick.Game;

// Who is in the room, and what they show.
public sealed partial class HomeController
{
    private const double HoursBetweenVisits = 4;
    public const int FirstVisitZone = 3;
    public const int FirstVisitGuest = 1;

    public required IReadOnlyList<SpawnZone> spawnZones { get; init; }

    /// <summary>A visit fills at least one zone, and fewer than this many.</summary>
    public int visitorLimit { get; init; } = 2;

    public static bool IsVisitDue => Helpers.TimeSince(Record.guestVisitOA).TotalHours >= HoursBetweenVisits;

    /// <summary>Draws a new visit. Only the very first is saved at once.</summary>
    public void RefreshGuest()
    {
        RemoveGuests();
        if (!Record.tutorialData.homeTut)
        {
            WelcomeFirstGuest();
            return;
        }

        var count = Rng.Range(1, visitorLimit);
        var zoneNumbers = Enumerable.Range(0, spawnZones.Count).ToList();
        zoneNumbers.Shuffle();
        foreach (var zoneNum in zoneNumbers.Take(count))
        {
            if (spawnZones[zoneNum].DrawGuest() is { } guestNum)
                SaveManager.AddGuestSave(zoneNum, guestNum);
        }
        LoadGuests();
    }

    public void LoadGuests() => Record.guestSaves.ForEach(ShowVisit);

    public void RemoveGuests()
    {
        Record.guestSaves = [];
        Record.guestVisitOA = SaveManager.GetDateTimeNow();
        foreach (var zone in spawnZones)
        {
            DeactivateAllResponses(zone);
            zone._offerDrinkRespond.Hide();
            zone.ServedDrink.Sprite = null;
            foreach (var guest in zone.guestList)
                SetGuestState(guest, null);
        }
    }

    public static void SetGuestState(Guest guest, SceneObject? activeObject)
    {
        foreach (var state in Enum.GetValues<GuestState>())
            guest.PoseFor(state).Active = guest.PoseFor(state) == activeObject;
    }

    /// <summary>Shows the bubble that fits the visit. A reaction's bubble pays the tip, and is gone once it has.</summary>
    public static void SetZoneResponse(SpawnZone zone, SaveManager.GuestSave visit)
    {
        var state = (GuestState)visit.currentState;
        DeactivateAllResponses(zone);
        zone._offerDrinkRespond.Hide();
        if (visit.rewarded)
            return;

        var bubble = zone.BubbleFor(state);
        bubble.Show();
        if (bubble.GetAll<Button>().FirstOrDefault() is not { } tip)
            return;
        tip.Clicked.ReplaceListeners(() => ClaimTip(visit, bubble));
    }

    public static void DeactivateAllResponses(SpawnZone zone) =>
        zone._badRespond.Active = zone._goodRespond.Active = zone._bestRespond.Active = false;

    private void WelcomeFirstGuest()
    {
        Record.tutorialData.homeTut = true;
        SaveManager.AddGuestSave(FirstVisitZone, FirstVisitGuest);
        LoadGuests();
        TutorialManager.instance?.HomeTutorial02();
        SaveManager.SaveGame(true);
    }

    /// <summary>Null for a save that points outside the room's zones or their guests.</summary>
    private Guest? GuestOf(SaveManager.GuestSave visit) =>
        spawnZones.ElementAtOrDefault(visit.spawnZoneNum)?.guestList.ElementAtOrDefault(visit.guestNum);

    private void ShowVisit(SaveManager.GuestSave visit)
    {
        if (GuestOf(visit) is not { } guest)
            return;
        var zone = spawnZones[visit.spawnZoneNum];
        SetGuestState(guest, guest.PoseFor((GuestState)visit.currentState));
        SetZoneResponse(zone, visit);
        zone.ServedDrink.Sprite = Recipes.ElementAtOrDefault(visit.foodGivenNum)?.recipeSprite_small;
    }

    /// <summary>A table of the room, with its bubbles and the guests who may sit at it.</summary>
    public sealed class SpawnZone
    {
        public required SceneObject _offerDrinkRespond { get; init; }
        public required SceneObject _badRespond { get; init; }
        public required SceneObject _goodRespond { get; init; }
        public required SceneObject _bestRespond { get; init; }
        public required SpriteRenderer ServedDrink { get; init; }
        public required IReadOnlyList<Guest> guestList { get; init; }

        public SceneObject BubbleFor(GuestState state) =>
            state switch
            {
                GuestState.BadDrink => _badRespond,
                GuestState.GoodDrink => _goodRespond,
                GuestState.BestDrink => _bestRespond,
                _ => _offerDrinkRespond,
            };

        /// <summary>The number of a guest whose requirements hold, preferably a prioritized one; null when nobody's do.</summary>
        public int? DrawGuest()
        {
            var eligible = guestList
                .Index()
                .Where(guest => Requirement.RequirementCheck(guest.Item.Row.requirement))
                .ToList();
            if (eligible.Exists(guest => guest.Item.Row.prioritize))
                eligible.RemoveAll(guest => !guest.Item.Row.prioritize);
            return eligible.Count == 0 ? null : Rng.Pick(eligible).Index;
        }
    }

    /// <summary>A guest's row of the table, and their four poses.</summary>
    public sealed class Guest
    {
        public required GuestTable.Row Row { get; init; }

        /// <summary>The waiting pose, on which a drink can be dropped.</summary>
        public required SceneObject _havenEaten { get; init; }
        public required SceneObject _badDrink { get; init; }
        public required SceneObject _goodDrink { get; init; }
        public required SceneObject _bestDrink { get; init; }

        public SceneObject PoseFor(GuestState state) =>
            state switch
            {
                GuestState.BadDrink => _badDrink,
                GuestState.GoodDrink => _goodDrink,
                GuestState.BestDrink => _bestDrink,
                _ => _havenEaten,
            };

        public GuestState ReactionTo(int foodNum) =>
            foodNum == Row.favDrinkNo ? GuestState.BestDrink
            : Recipes[foodNum].ingredientsRequired.Contains(Row.favIngredientNo) ? GuestState.GoodDrink
            : GuestState.BadDrink;
    }
}
