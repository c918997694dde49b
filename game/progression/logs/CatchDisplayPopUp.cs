namespace Pellowick.Game;

/// <summary>The details of a fish or a bug: its name, its rarity and the hours at which it can be met.</summary>
public abstract class CatchDisplayPopUp : Component
{
    public const float HourWidth = 15;
    public const float BarMargin = 10;
    private const float BarHeight = 30;

    private static readonly Color Unseen = new(0.1f, 0.1f, 0.1f);

    public required Parts parts { get; init; }

    public List<SceneObject> clockBars { get; } = [];

    public void OnOpen(int num, bool found)
    {
        Object.Show();
        UpdateLog(num, found);
    }

    public void OnClose() => Object.Hide();

    public void UpdateLog(int num, bool found)
    {
        var row = RowOf(num);
        parts.icon.Sprite = row.Icon;
        parts.icon.Color = found ? Color.White : Unseen;
        parts.nameTMP.Localize(found ? row.Name : new StringT(LogGroup.Unknown));
        parts.descriptionTMP.Localize(found ? row.Description : new StringT(LogGroup.Unknown));
        parts.commonWord.Active = found && row.isCommon;
        parts.rareWord.Active = found && !row.isCommon;
        parts.baseIMG.Sprite = parts.rareWord.Active ? parts.rareGlow : parts.commonGlow;
        ShowHours(found ? row.Hours.time : []);
    }

    protected abstract Row RowOf(int num);

    private void ShowHours((int x, int y)[] windows)
    {
        clockBars.ForEach(bar => bar.Destroy());
        clockBars.Clear();
        foreach (var (from, to) in windows)
            clockBars.Add(
                parts
                    .clockBar.Spawn(parts.timingBarTransform)
                    .At(HourWidth * from + BarMargin, 0)
                    .Sized(HourWidth * (to - from), BarHeight)
            );
    }

    /// <summary>What the fish's and the bug's pop-up are both made of.</summary>
    public sealed class Parts
    {
        public required Label nameTMP { get; init; }

        public required Label descriptionTMP { get; init; }

        public required Image icon { get; init; }

        /// <summary>Shows one of the two glows.</summary>
        public required Image baseIMG { get; init; }

        public required Sprite commonGlow { get; init; }

        public required Sprite rareGlow { get; init; }

        public required SceneObject commonWord { get; init; }

        public required SceneObject rareWord { get; init; }

        /// <summary>The template of one window of hours, with its pivot on the left.</summary>
        public required Func<SceneObject> clockBar { get; init; }

        public required SceneObject timingBarTransform { get; init; }
    }

    protected sealed record Row(
        Sprite Icon,
        StringT Name,
        StringT Description,
        bool isCommon,
        TimeRange Hours
    );
}
