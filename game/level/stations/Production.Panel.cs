/*
 * Handles taps on a station and the panel they open: a purchase menu at tier 0, the upgrade panel
 * from tier 1. InputClick toggles between OnSetActive and OnSetInActive, and the level's selected
 * production records whose panel is open, so that opening one closes another. SetPanelValue writes
 * the figures of both panels and raises Refreshed, while CheckUpgradeProduction sets the badge and
 * the button by what the player can afford. _isActive and the level's selection have to change
 * together, which Deselect sees to on closing.
 */
using System.Globalization;

namespace Pellowick.Game;

public sealed partial class Production
{
    /// <summary>
    /// Tier 75 itself still shows the first row; the second appears at 76.
    /// </summary>
    private const int LastTierOfFirstStarRow = 75;

    /// <summary>The last star of the first row is also the first of the second.</summary>
    private const int SharedStar = 4;

    /// <summary>The panel or the purchase menu is open.</summary>
    public bool _isActive { get; private set; }

    /// <summary>What a tap squashes.</summary>
    public required SceneObject pivotGO { get; init; }

    /// <summary>Shown once the station is bought.</summary>
    public required SceneObject productionSpriteGO { get; init; }

    public required Animator productionRoot { get; init; }
    public required SpriteRenderer menuIcon { get; init; }
    public required SceneObject notificationIconGO { get; init; }
    public required SceneObject tickIconGO { get; init; }

    public required Animator canvasProduction { get; init; }
    public required CanvasGroup upgradeCG { get; init; }
    public required MiscEventHandler upgButtonStateHandler { get; init; }
    public required Label _name { get; init; }
    public required Label _level { get; init; }
    public required Label _income { get; init; }
    public required Label _cost { get; init; }
    public required Label _time { get; init; }
    public required FillableGraphic _slider { get; init; }
    public required IReadOnlyList<Image> _tierSprite { get; init; }

    /// <summary>A reached star, an open star, and a reached star of the second row.</summary>
    public required IReadOnlyList<Sprite> starSprite { get; init; }

    public required Animator canvasNew { get; init; }
    public required CanvasGroup newMenuCG { get; init; }
    public required MiscEventHandler newButtonStateHandler { get; init; }
    public required Label _newName { get; init; }
    public required Label _newCost { get; init; }

    public SceneObject upgradeGO => upgradeCG.Object;
    public SceneObject newMenuGO => newMenuCG.Object;

    /// <summary>The tier or the income may have changed, for the look.</summary>
    public Signal Refreshed { get; } = new();

    /// <summary>
    /// Chosen anew at each use, so once the tier leaves 0, a later "Close" goes to the upgrade
    /// panel and no longer to the purchase menu.
    /// </summary>
    private Animator Panel => Tier == 0 ? canvasNew : canvasProduction;

    /// <summary>
    /// Puts the station in its closed state: table tops not yet available are hidden, and both
    /// panels are hidden and transparent.
    /// </summary>
    public void DefaultInit()
    {
        _isActive = false;
        foreach (var tableTop in subProduction.Where(tableTop => !tableTop.isAvailable))
            tableTop.Object.Hide();
        defaultAction.Invoke();
        upgradeGO.Hide();
        newMenuGO.Hide();
        upgradeCG.Alpha = newMenuCG.Alpha = 0;
    }

    public void OnMouseInit() => InputClick(true);

    /// <param name="check">Ignore a tap that fell on the interface.</param>
    public void InputClick(bool check)
    {
        // While the tutorial blocks input, even a call that skips the interface check does
        // nothing.
        if (TutorialMasking.BlocksInput || (check && Detection.IsPointerOverUIObject()))
            return;
        if (_isActive)
            OnSetInActive();
        else
            OnSetActive();
    }

    public void OnSetActive()
    {
        // The old selection is closed before this station takes its place. The other way round,
        // the lookup would return this station, and its own panel would be closed and deselected.
        Level.GetSelectedProduction()?.OnHide();
        Level.SetSelectedProduction(this);
        OnClick();
        _isActive = true;
    }

    public void OnSetInActive()
    {
        // Normally closes this station, since opening made it the selected one. The flag is
        // cleared here as well, in case nothing is selected.
        Level.GetSelectedProduction()?.OnHide();
        _isActive = false;
    }

    /// <summary>
    /// Plays the closing animation on the panel that fits the current tier, then gives up the
    /// selection. Nothing is hidden here.
    /// </summary>
    public void OnHide()
    {
        Panel.Play("Close");
        Deselect();
    }

    public void OnClick()
    {
        OnClickAnim();
        // Only table tops in use join in the tap; the others stay hidden.
        foreach (var tableTop in subProduction.Where(tableTop => tableTop.isAvailable))
            tableTop.OnClickAnim();
        SetPanelValue();
    }

    public void OnClickAnim()
    {
        SceneController.instance?.PlaySFX("MachineTap");
        Panel.Object.Show();
        Panel.Play("Open");
        StationTweens.Tap(pivotGO);
    }

    /// <summary>
    /// Fills the labels of both panels whatever the tier, so either can be opened afterwards.
    /// Stations count from 0 in the code and from 1 on the panel.
    /// </summary>
    public void SetPanelValue()
    {
        var data = productionData;
        _name.Text = $"{productionIndex + 1}: {data.productionName}";
        _level.Localize(StringT.Of("station.level"), Tier.ToString("00", CultureInfo.InvariantCulture));
        if (IsMaxed)
            _cost.Localize(StringT.Of("station.maxed"));
        else
            _cost.Text = $"{data.carrotCost}";
        _income.Text = $"{data.carrotIncome}";
        _time.Text = TimeTexts.Seconds(data.productionTime.ToString("0.0", CultureInfo.InvariantCulture));
        _newName.Text = $"{data.productionName}";
        _newCost.Text = $"{Carrot.Of(data.startingCost)}";
        // Measures the tier against the last milestone, or against the top tier if there are no
        // milestones: tier 75 with a last milestone of 250 fills 0.3. Without the cast,
        // whole-number division would give 0 until the end.
        _slider.FillAmount =
            (float)Tier / (data.tierCondition is [.., var last] ? last : data.upgradeTierMax);
        productionSpriteGO.SetActive(Tier > 0);
        // Raised last, so that listeners find the labels and the station's sprite up to date.
        Refreshed.Invoke();
    }

    /// <summary>Sets the badge and the button by whether the next step can be afforded.</summary>
    public void CheckUpgradeProduction()
    {
        // A maxed station has no next step, so its price is not even looked at; it gets the tick
        // and an inactive button.
        var affordable = !IsMaxed && CanAfford(NextPrice);
        notificationIconGO.SetActive(affordable);
        tickIconGO.SetActive(IsMaxed);
        var button = Tier == 0 ? newButtonStateHandler : upgButtonStateHandler;
        if (affordable)
            button.InvokeActiveAction();
        else
            button.InvokeInactiveAction();
    }

    private void Deselect()
    {
        _isActive = false;
        // Clears the selection only if it is still this station, so that closing one does not drop
        // another's.
        if (Level.GetSelectedProduction() == this)
            Level.SetSelectedProduction(null);
    }

    /// <summary>
    /// Both rows use the same images, and only one row shows at a time: indexes 0 to 4 up to tier
    /// 75, and 4 upwards after that. Images beyond the station's milestones stay hidden.
    /// </summary>
    private void DrawStars()
    {
        var milestones = productionData.tierCondition;
        var secondRow = Tier > LastTierOfFirstStarRow;
        for (var i = 0; i < _tierSprite.Count; i++)
        {
            var shown = i < milestones.Count && (secondRow ? i >= SharedStar : i <= SharedStar);
            _tierSprite[i].Object.SetActive(shown);
            // Reaching a milestone exactly counts. An open star looks the same in both rows, while
            // a reached one changes with the row, so star 4 goes from sprite 0 to sprite 2 at tier
            // 76 if its milestone is reached.
            if (shown)
                _tierSprite[i].Sprite = starSprite[
                    Tier < milestones[i] ? 1
                    : secondRow ? 2
                    : 0
                ];
        }
    }
}
