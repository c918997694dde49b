/*
 * Draws one upgrade of the collection and holds no rules of its own. CollectionView.UpdateRow
 * first resets the row with ShowUnavailable and DisableButton, then calls the methods for the
 * state that the level and the player's gold allow. Availability and the button are separate, so a
 * row can be dimmed and locked yet still be bought.
 */
using System.Globalization;

namespace Pellowick.Game;

/// <summary>One row of the collection.</summary>
public sealed class CollectionGroupView : Component
{
    private static readonly Color Dimmed = new(0.75f, 0.75f, 0.75f);

    /// <summary>The plate under the keepsake.</summary>
    public required Image baseImage { get; init; }
    public required Image iconImage { get; init; }
    public required Label titleTMP { get; init; }
    public required Label descriptionTMP { get; init; }
    public required Label costTMP { get; init; }
    public required SceneObject carrotIconImage { get; init; }
    public required Button button { get; init; }
    public required SceneObject lockObject { get; init; }

    /// <summary>Takes the button's place at the top level.</summary>
    public required SceneObject MaxedTag { get; init; }
    public required FillableGraphic LevelBar { get; init; }
    public required Animator animator { get; init; }

    public void ShowAvailable() => SetAvailable(true);

    public void ShowUnavailable() => SetAvailable(false);

    public void ShowUnlock() => animator.Play("Unlock");

    /// <summary>
    /// DisableButton clears the price and its carrot, and then the button itself gives way to the
    /// tag. No method here brings the button back, which suits a level that purchases only raise.
    /// </summary>
    public void ShowMaxed()
    {
        ShowAvailable();
        DisableButton();
        button.Object.Hide();
        MaxedTag.Show();
    }

    public void EnableButton() => SetButton(true);

    public void DisableButton() => SetButton(false);

    public void SetPrice(int cost) => costTMP.Text = $"{cost}";

    public void SetDescription(StringT template, float effect)
    {
        // The font is switched before the text is set, and this step is skipped while there is no
        // localization controller.
        LocalizationController.instance?.SwitchFont(descriptionTMP);
        descriptionTMP.Text = template
            .Get()
            .Replace("{value}", effect.ToString("0.##", CultureInfo.InvariantCulture));
    }

    private void SetAvailable(bool available)
    {
        baseImage.Color = available ? Color.White : Dimmed;
        iconImage.Color = available ? Color.White : Color.Black.WithAlpha(0.45f);
        titleTMP.Object.Active = descriptionTMP.Object.Active = available;
        lockObject.Active = !available;
    }

    /// <summary>
    /// The price and its carrot follow the button, so a row that cannot be pressed shows no price,
    /// even though SetPrice may have filled it in.
    /// </summary>
    private void SetButton(bool enabled) =>
        button.Interactable = carrotIconImage.Active = costTMP.Object.Active = enabled;
}
