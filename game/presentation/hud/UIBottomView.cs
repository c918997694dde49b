/*
 * Drives the bar at the bottom of the screen, mostly by switching objects that are handed to it at
 * creation. Other code sets the progress, the multiplier, the height and the badges through small
 * setters. Folding has its own path: the minimize button calls ToggleMinimize, which checks the
 * tutorial and a debounce before Minimize or Maximize plays the animation. SetMinimized keeps the
 * flag and the arrow in step on that path and whenever the bar is enabled.
 */
namespace Pellowick.Game;

/// <summary>The bottom bar: the location's progress, the tabs with their badges, and the timed offers.</summary>
public sealed class UIBottomView : Component
{
    private const double HoursBetweenGuests = 2;

    /// <summary>
    /// Ignores presses of the minimize button that follow too closely, so the fold and unfold
    /// animations are not restarted in quick succession.
    /// </summary>
    private readonly DebounceWrapper debounceWrapper;

    public UIBottomView() => debounceWrapper = new(this, 0.5f);

    public required Animator animator { get; init; }

    /// <summary>The whole bar, which holds all that follows.</summary>
    public required SceneObject panel { get; init; }
    public required Vector2 defaultPosition { get; init; }
    public required Vector2 loweredPosition { get; init; }

    /// <summary>What only a restaurant has: the progress bar and the offers.</summary>
    public required SceneObject elementLayout { get; init; }

    /// <summary>The row of tabs.</summary>
    public required SceneObject buttonLayout { get; init; }

    public required SceneObject progressBarSlider { get; init; }
    public required Slider progressBarSliderValue { get; init; }

    public required SceneObject collectionTab { get; init; }
    public required SceneObject collectionNotificationIcon { get; init; }
    public required SceneObject homeTab { get; init; }
    public required SceneObject homeNotificationIcon { get; init; }
    public required SceneObject travelBagTab { get; init; }
    public required SceneObject travelBagNotificationIcon { get; init; }
    public required SceneObject mapTab { get; init; }
    public required SceneObject mapNotificationIcon { get; init; }
    public required SceneObject upgTab { get; init; }
    public required SceneObject upgNotificationIcon { get; init; }
    public required SceneObject _coreUpgTappyFinger { get; init; }

    public required SceneObject doubleTimeObject { get; init; }
    public required DoubleTimeAdView doubleTimeView { get; init; }
    public required Label durationTMP { get; init; }
    public required Label multiplierTMP { get; init; }

    public required SceneObject bonusCarrotObject { get; init; }
    public required BonusCarrotAdView bonusCarrotView { get; init; }
    public required Label bonusCarrotAmountText { get; init; }
    public required Image carrotSprite { get; init; }
    public required Sprite baseCarrot { get; init; }
    public required Sprite goldCarrot { get; init; }

    public required SceneObject minimizeObject { get; init; }
    public required Button minimizeButton { get; init; }
    public required SceneObject arrowImage { get; init; }

    /// <summary>
    /// Changed only through SetMinimized, so it agrees with the arrow's direction.
    /// </summary>
    public bool isMinimize { get; private set; }

    /// <summary>
    /// Puts out the badges and the carrot offer, so whatever is still due has to be lit again
    /// afterwards, the home badge by CheckHomeNotif for example.
    /// </summary>
    public void DefaultInit()
    {
        bonusCarrotObject.Hide();
        collectionNotificationIcon.Hide();
        homeNotificationIcon.Hide();
        travelBagNotificationIcon.Hide();
        mapNotificationIcon.Hide();
        upgNotificationIcon.Hide();
    }

    public void UpdateProgressBar(float value, float max)
    {
        progressBarSliderValue.Max = max;
        progressBarSliderValue.Value = value;
    }

    /// <summary>
    /// Takes the bare number: "2" is shown as "x2".
    /// </summary>
    public void SetMultiplierValue(string text) => multiplierTMP.Text = $"x{text}";

    /// <summary>
    /// Sets the position at once, without an animation, as LowerHeightPanel does.
    /// </summary>
    public void DefaultHeightPanel() => panel.LocalPosition = defaultPosition;

    public void LowerHeightPanel() => panel.LocalPosition = loweredPosition;

    public void ToggleMinimize()
    {
        // Both tutorials must be finished before the bar can be folded; missing tutorial data
        // counts as unfinished. The test comes before the debounce, so refused presses do not
        // start its wait.
        if (SaveManager.data.tutorialData is not { diaryTut: true, doubleTimeTut: true })
            return;
        if (!debounceWrapper.ExecuteDebounced())
            Log.Info("Debounced ToggleMinimize");
        else if (isMinimize)
            Maximize();
        else
            Minimize();
    }

    /// <summary>
    /// Unfolds without the tutorial check or the debounce, which guard only the button. The same
    /// holds for Minimize.
    /// </summary>
    public void Maximize()
    {
        SetMinimized(false);
        animator.Play("Maximize");
    }

    public void Minimize()
    {
        SetMinimized(true);
        animator.Play("Minimize");
    }

    public void ToggleMinimizeObject(bool state) => minimizeObject.Active = state;

    /// <summary>Lights the home tab's badge when a crop is ripe, a guest is waiting or new guests are due.</summary>
    public void CheckHomeNotif()
    {
        var record = SaveManager.data;
        // One reason is enough. With no ripe crop and every guest rewarded, the badge stays dark
        // at 1 h 59 min since the last recorded visit and lights at 2 h. The result is not
        // refreshed by itself, so this must be called again when the farm or the guests change.
        homeNotificationIcon.Active =
            FarmController.HasRipeCrop
            || record.guestSaves.Exists(guest => !guest.rewarded)
            || Helpers.TimeSince(record.guestVisitOA).TotalHours >= HoursBetweenGuests;
    }

    /// <summary>
    /// Added on creation and not on enable, because the bar is enabled repeatedly and each extra
    /// listener would toggle once more per press.
    /// </summary>
    protected override void OnCreate() => minimizeButton.Clicked.AddListener(ToggleMinimize);

    /// <summary>The bar slides in at its full height, also when it comes back from behind a map.</summary>
    protected override void OnEnable()
    {
        // Calls SetMinimized and not Maximize, whose animation would compete with "Enter".
        SetMinimized(false);
        animator.Play("Enter");
    }

    private void SetMinimized(bool minimized)
    {
        isMinimize = minimized;
        // A negative height mirrors the arrow, so it points the other way while the bar is folded.
        arrowImage.Scale = new(1, minimized ? -1 : 1);
    }
}
