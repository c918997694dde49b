/*
 * Builds the bottom bar and returns the UIBottomView through which other code reaches its tabs,
 * badges, progress bar and offers. The parts are nested as bar, slide and panel: the animator
 * moves the slide, while the view gets the panel with its two resting positions. Only the map tab
 * is wired to its screen here; the bag and upgrade screens attach their own taps when they are
 * built, so they must come after this.
 */
namespace Pellowick.Scenes;

/// <summary>The bar along the bottom of the screen: tabs, the location's progress, and the timed offers.</summary>
public static class BottomBar
{
    /// <summary>The height of the bar's upper edge. Its parts are placed from there.</summary>
    private const float Edge = -730;

    public static UIBottomView Build(SceneObject canvas)
    {
        var bar = canvas.Child("BottomBar");
        // A layer of its own for the Enter, Minimize and Maximize clips, so that they add to the
        // panel's position and do not overwrite it.
        var slide = bar.Child("Slide");
        var panel = slide.Child("Panel").At(0, Edge);
        // Added before the board, which covers its foot. It spans -14 to 90 against a board that
        // starts at 0, so 90 stays in view as a handle.
        var minimize = panel.Panel("Minimize", 150, 104, radius: 36).At(0, 38).Object;
        var arrow = minimize.Picture("ui/chevron-down", 56).At(0, 20).Object;
        // The board is 20 wider than the screen on each side, and reaches 400 down from the bar's
        // edge.
        panel.Panel("Board", Screen.Width + 40, 400, radius: 64).Solid().At(0, -200);

        var tabs = panel.Row("Tabs", spacing: 28).At(0, -112);
        tabs.Add(new CanvasGroup());
        var map = Tab(tabs, "MapTab", "ui/map", StringT.Of("hud.tab.map"));
        var bag = Tab(tabs, "BagTab", "ui/bag", StringT.Of("hud.tab.bag"));
        var collection = Tab(tabs, "CollectionTab", "ui/collection", StringT.Of("hud.tab.collection"));
        var home = Tab(tabs, "HomeTab", "ui/home", StringT.Of("hud.tab.home"));
        var upgrades = Tab(tabs, "UpgradesTab", "ui/arrow-up", StringT.Of("hud.tab.upgrades"), Palette.Leaf);

        // The finger shares the badge's switch, so that it only points when there is something to buy.
        var affordable = upgrades.Button.Child("Affordable").Hidden();
        // The badge arrives hidden from Tab. It is shown inside the hidden parent, so from here on
        // the parent alone decides whether it is seen.
        affordable.Adopt(upgrades.Badge).Show();
        // The finger is also hidden in its own right, so it appears only when both it and its
        // parent are shown.
        var finger = Finger(affordable);
        map.Button.OnTap(hub => hub.OpenMapToggle());
        // A tap puts the finger away, but leaves the badge as it was.
        upgrades.Button.OnTap(_ => finger.Hide());

        var elements = panel.Child("Elements");
        var progress = Progress(elements);
        var doubleTime = OfferButtons.DoubleTime(elements.Child("DoubleTimeSlot").At(-412, 28));
        var bonus = OfferButtons.BonusCarrots(elements.Child("BonusSlot").At(412, 28));

        // The positions are read from the panel after it has been placed: the default is -730 and
        // the lowered one -770. Placing the panel later would leave both out of date.
        return bar.Add(
            new UIBottomView
            {
                animator = bar.Add(Slides(slide)),
                panel = panel,
                defaultPosition = panel.LocalPosition,
                loweredPosition = panel.LocalPosition - new Vector2(0, 40),
                elementLayout = elements,
                buttonLayout = tabs,
                progressBarSlider = progress.Object,
                progressBarSliderValue = progress,
                collectionTab = collection.Button,
                collectionNotificationIcon = collection.Badge,
                homeTab = home.Button,
                homeNotificationIcon = home.Badge,
                travelBagTab = bag.Button,
                travelBagNotificationIcon = bag.Badge,
                mapTab = map.Button,
                mapNotificationIcon = map.Badge,
                upgTab = upgrades.Button,
                upgNotificationIcon = affordable,
                _coreUpgTappyFinger = finger,
                doubleTimeObject = doubleTime.View.Object,
                doubleTimeView = doubleTime.View,
                durationTMP = doubleTime.Duration,
                multiplierTMP = doubleTime.Multiplier,
                bonusCarrotObject = bonus.View.Object,
                bonusCarrotView = bonus.View,
                bonusCarrotAmountText = bonus.Amount,
                carrotSprite = bonus.Picture,
                baseCarrot = Sprite.Get("ui/carrot"),
                goldCarrot = Sprite.Get("ui/gold-carrot"),
                minimizeObject = minimize,
                minimizeButton = minimize.Tappable(),
                arrowImage = arrow,
            }
        );
    }

    /// <summary>A tab with its caption beneath it and its badge hidden.</summary>
    public static (SceneObject Button, SceneObject Badge) Tab(
        SceneObject row,
        string name,
        string icon,
        StringT caption,
        Color? color = null
    )
    {
        // The caption sits at -88, clear of the button's lower edge at -64, and stays on one line.
        var tab = row.BlankButton(name, 178, 128, color ?? Palette.Paper, radius: 32);
        tab.Face.Picture(icon, 92);
        tab.Object.Text(caption, 32, 200).At(0, -88).Wrap = false;
        return (tab.Object, tab.Object.Badge().Hidden());
    }

    private static SceneObject Finger(SceneObject tab) =>
        tab.Picture("ui/finger", 110)
            .Named("UpgradesFinger")
            .Rotated(180)
            .Hidden()
            .Looping(0.9f, (clip, finger) => clip.Move(finger, new(-8, 92), new(-8, 120), Ease.Swell))
            .Object;

    /// <summary>
    /// Shows a value as a filled bar, a count and a star. The bar and count follow the slider's
    /// ShareChanged event, so callers set the slider and leave the rest alone.
    /// </summary>
    private static Slider Progress(SceneObject parent)
    {
        var meter = parent.Bar("Progress", 530, 60).At(-12, 0);
        var count = meter.Object.Text("", 34, 400, 50).Named("Count");
        var star = meter.Object.Picture("ui/star", 92).At(256, 6).Object;
        // The slider only holds the value and reports changes; with both switches off, players
        // cannot drag it.
        var slider = meter.Object.Add(new Slider { Interactable = false, Enabled = false });
        meter.Fill.FillAmount = 0;
        // The casts cut off fractions, so a value of 7.9 out of 12 reads "7 / 12".
        slider.ShareChanged.Bind(share =>
        {
            count.Text = $"{(int)slider.Value} / {(int)slider.Max}";
            // Both tweens belong to the star, so this stops the pair from the last change before
            // new ones start. The fill sets out from where it stands now, so a change in mid-move
            // does not make it jump.
            Tween.Cancel(star);
            Tween.Value(star, meter.Fill.FillAmount, share, 0.25f, amount => meter.Fill.FillAmount = amount);
            Tween.Value(star, 1.2f, 1, 0.25f, scale => star.Scale = new(scale));
        });
        return slider;
    }

    private static Animator Slides(SceneObject slide)
    {
        // Offsets of the slide, not screen positions. Minimize ends at tucked, where Maximize
        // begins, and Enter ends at up, where Minimize begins. Played out of that order, a clip
        // would make the bar jump to its starting point.
        var (up, tucked, gone) = (Vector2.Zero, new Vector2(0, -194), new Vector2(0, -420));
        return new Animator()
            .State("Enter", new Clip(0.35f).Move(slide, gone, up, Ease.OutCubic))
            .State("Minimize", new Clip(0.25f).Move(slide, up, tucked, Ease.InOutSine))
            .State("Maximize", new Clip(0.3f).Move(slide, tucked, up, Ease.OutBack));
    }
}
