/*
 * Writes well-formed saves with impossible contents, then checks that the game falls back to the
 * previous save or plays on at the limits.
 */
namespace Pellowick.Journeys;

/// <summary>Stored saves that are well-formed, but that no play could have made.</summary>
public sealed class OddSaveJourney : Journey
{
    private const int Gold = 77;

    /// <summary>
    /// The first text of each pair must occur in the save exactly as written, or Replace changes
    /// nothing and the case tests a sound save.
    /// </summary>
    [Theory]
    [InlineData("\"currentLocation\":0", "\"currentLocation\":99")]
    [InlineData("\"levelAttribute\"", "\"levelAttributf\"")]
    [InlineData("\"location\":-1,\"unlocked\":true", "\"location\":-1")]
    [InlineData("\"cardNum\":27", "\"cardNum\":2700")]
    [InlineData("\"fishStartOA\":0", "\"fishStartOA\":1e30")]
    public void OneThatCannotBePlayedGivesWayToThePreviousSave(string sound, string damaged)
    {
        Launch(save => save.goldCarrot = Gold);
        var text = Services.Preferences.GetString(SaveManager.PreferenceKey);
        Game.Quit();
        // The sound file becomes the previous one before the damaged text is written, so the 77
        // gold can only come from the fallback.
        File.Copy(
            FileNamed(FilePreferences.FileName),
            FileNamed(FilePreferences.PreviousFileName),
            overwrite: true
        );
        using (var preferences = new FilePreferences(Game.DataFolder))
            preferences.SetString(SaveManager.PreferenceKey, text.Replace(sound, damaged));

        Restart();
        Game.Tap("Dialog/Answer0");

        Assert.Equal((Gold, 0), (Save.goldCarrot, Level.currentLevel));
    }

    [Fact]
    public void OneWithEveryCountAtItsLimitPlaysOn()
    {
        Start(save =>
        {
            save.Reach(3);
            save.goldCarrot = save.AdsCardSave[0].qty = int.MaxValue;
        });
        // One plain addition to int.MaxValue would wrap round to a negative count, which the
        // wallet check is there to notice.
        Hub.OnAddGoldCarrot(5);
        SaveManager.AddAdsCampaignCard(Save.AdsCardSave[0].cardNum);
        Assert.Null(Wallets.Overdrawn(Save));

        Game.Tap("BoostCardsButton");
        Game.WaitFor("Deck");
    }

    private string FileNamed(string name) => Path.Combine(Game.DataFolder, name);
}
