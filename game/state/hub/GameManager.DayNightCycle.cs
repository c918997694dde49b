namespace Pellowick.Game;

public sealed partial class GameManager
{
    /// <summary>The light of each part of the day, and the materials that carry it into the scenes.</summary>
    public sealed class DayNightCycle
    {
        /// <summary>Never tinted: for what must stay readable under a tinted parent.</summary>
        public Material dayMaterial { get; } = new();

        /// <summary>Never tinted: for lamps and windows.</summary>
        public Material glowMaterial { get; } = new();

        /// <summary>Takes the light of the hour: for scenery and characters.</summary>
        public Material nightMaterial { get; } = new();
        public Material waterMaterial { get; } = new();

        public required Color nightColor { get; init; }
        public required Color morningColor { get; init; }
        public required Color dayColor { get; init; }
        public required Color duskColor { get; init; }

        public Color ColorAt(int hour) =>
            hour switch
            {
                5 or 6 => morningColor,
                >= 7 and <= 16 => dayColor,
                17 or 18 => duskColor,
                _ => nightColor,
            };
    }
}
