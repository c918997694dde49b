namespace Pellowick.Scenes;

/// <summary>Pieces that several of the progression screens are made of.</summary>
public static class ProgressionKit
{
    public const string GoldCarrot = "ui/gold-carrot";

    private const int MostDishes = 10;

    /// <summary>Turns a sunburst behind the card, in place of the dimmed world.</summary>
    public static Popup Celebrating(this Popup popup)
    {
        var rays = popup.Object.Rays(2300, Color.Hex("#ffe9a866"), secondsPerTurn: 40);
        popup.Backdrop.Color = Palette.Carrot;
        rays.Object.SiblingIndex = popup.Card.SiblingIndex;
        return popup;
    }

    /// <summary>The close button, a tap beside the card and the back key put this pop-up away, and not what lies beneath.</summary>
    public static Popup ClosingItself(this Popup popup)
    {
        popup.DismissedBy(_ => Close());
        popup.Object.Add(new BackCatcher(Close));
        return popup;

        void Close()
        {
            if (popup.Group.Interactable)
                popup.Animator.Play("Close");
        }
    }

    /// <summary>A currency's picture with its number to the right, on a pill.</summary>
    public static Label Amount(
        this SceneObject parent,
        string icon,
        float width,
        Vector2 at,
        float height = 84
    )
    {
        var pill = parent.Pill("Amount", width, height, Color.White).At(at).Object;
        pill.Picture(icon, height * 1.1f).At((height - width) / 2, 6);
        return pill.Text("0", height * 0.56f, width - height - 24, height - 16).At(height * 0.36f, 0);
    }

    /// <summary>A row with room for the dishes of any location.</summary>
    public static Image[] MenuSlots(this SceneObject parent, float y)
    {
        var tray = parent.Patch("Menu", 860, 116, Palette.Paper).At(0, y).Object;
        var row = tray.Row("Dishes", spacing: 0);
        return [.. Enumerable.Range(0, MostDishes).Select(_ => row.Picture(null, 84, 96).Scaled(1.05f))];
    }

    /// <summary>Rises and sinks gently for as long as it is shown.</summary>
    public static T Bobbing<T>(this T item, float height = 12, float seconds = 1.6f)
        where T : IPlaced =>
        item.Looping(
            seconds,
            (clip, it) =>
                clip.Move(it, it.LocalPosition, it.LocalPosition + new Vector2(0, height), Ease.Swell)
        );
}
