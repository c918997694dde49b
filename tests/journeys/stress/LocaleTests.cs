/*
 * Plays the same seeded random game under three cultures and compares labels and saves in order,
 * so a number or letter formed by the system's rules shows up as a difference.
 */
using System.Globalization;

namespace Pellowick.Journeys;

public sealed class LocaleTests
{
    [Fact]
    public void AGermanOrATurkishSystemShowsAndSavesTheSameAsAnyOther()
    {
        var usual = PlayIn(CultureInfo.InvariantCulture);

        Assert.Equal(usual, PlayIn(new("de-DE")));
        Assert.Equal(usual, PlayIn(new("tr-TR")));
    }

    /// <returns>What was on the screen and in the save before each input.</returns>
    private static List<string> PlayIn(CultureInfo culture)
    {
        (var before, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, culture);
        try
        {
            List<string> seen = [];
            using var trial = new MonkeyTrial();
            trial.Traced += _ =>
                seen.AddRange([
                    .. Sight.Labels().Select(label => label.Text),
                    SaveJson.Write(SaveManager.data),
                ]);
            Assert.Null(trial.Run(seed: 5, inputs: 500));
            return seen;
        }
        finally
        {
            // The culture outlives this method on its thread, so it is put back even when the
            // trial fails.
            CultureInfo.CurrentCulture = before;
        }
    }
}
