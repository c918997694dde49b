/*
 * Follows saved values between memory and the preferences, where "CollectionN" holds the present
 * format and "Collection" an older one. Changes wait in memory until a delay runs out or Serialize
 * is called. Initialize loads the store and carries old values over, and RestoreBackup swaps in a
 * whole new set. Stored text is compared exactly, so property order and casing are part of what is
 * checked.
 */
using System.Text.Json;
using Pellowick.Framework.VedevUzavazazi;

namespace Pellowick.Framework.Tests;

public sealed class StoreTests : FrameworkTest
{
    private const string DaysId = "3d69df4e-4e87-4b92-b3c0-9a9848945ee3";
    private const string FourDays = $$"""[{"value":"4","IdVariable":"{{DaysId}}"}]""";

    /// <summary>
    /// Keys and values are parallel lists paired by position: here User:Hat is "x" and User:Days is
    /// "4". Nothing defines Gone:Days or User:Hat, so just the 4 can be carried over.
    /// </summary>
    private const string OldText = """
        {"database": {"m_keys": ["Gone", "User"], "m_values": [
          {"Collection": {"m_keys": ["Days"], "m_values": [{"Type": 0, "defaultData": "9"}]}},
          {"Collection": {"m_keys": ["Hat", "Days"], "m_values": [{"defaultData": "x"}, {"defaultData": "4"}]}}
        ]}}
        """;

    private static string Stored => Services.Preferences.GetString("CollectionN");

    [Fact]
    public void Changes_are_written_three_seconds_after_the_last_one()
    {
        Variable("User:Days").SetValue(3);
        Play(2);
        Variable("User:Days").SetValue(4);
        // This is 4.9 seconds after the first change but 2.9 after the second. An empty backup
        // shows that the second change restarted the wait, and that a backup holds what is stored,
        // not what is pending.
        Play(2.9);
        Assert.Equal("[]", SaveManager.MakeBackup());

        Play(0.2);
        Assert.Equal(FourDays, Stored);
        Assert.False(SaveController.dirty);
    }

    [Fact]
    public void A_backup_replaces_the_values_and_keeps_those_that_nothing_defines()
    {
        var stranger = Guid.NewGuid();
        var restores = 0;
        SaveManager.OnSaveRestoreBackUp += () => restores++;
        Variable("User:Name").SetValue("Nell");

        Assert.True(
            SaveManager.RestoreBackup(
                $$"""[{"idVariable":"{{DaysId}}","value":"4"},{"idVariable":"{{stranger}}","x":1}]"""
            )
        );
        SaveManager.Serialize();

        // Nell is gone because the backup did not list that name. The unknown id survives with a
        // null value, since its entry had "x" and no "value". The input spells "idVariable" in
        // lower case, so names are read without regard to case.
        Assert.Equal(
            $$"""[{"value":"4","IdVariable":"{{DaysId}}"},{"value":null,"IdVariable":"{{stranger}}"}]""",
            Stored
        );
        Assert.Equal(1, restores);
    }

    /// <summary>
    /// The first two are not JSON. The others parse, but are no array, hold a null entry, or carry
    /// an id that is no Guid.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("[null]")]
    [InlineData("""[{"value":"1","IdVariable":"nope"}]""")]
    public void A_broken_backup_changes_nothing(string backup)
    {
        Services.Preferences.SetString("CollectionN", FourDays);
        SaveManager.OnSaveRestoreBackUp += () => Assert.Fail("Nothing was restored.");

        Assert.False(SaveManager.RestoreBackup(backup));

        Assert.Equal(FourDays, Stored);
        Assert.Equal("4", Variable("User:Days").Value);
    }

    [Fact]
    public void A_broken_store_fails_one_load_and_then_reads_defaults()
    {
        Services.Preferences.SetString("CollectionN", "[{");

        // The failed load throws once and leaves the broken text in place. Later reads do not
        // retry it and get defaults.
        Assert.ThrowsAny<JsonException>(SaveManager.Initialize);

        Assert.Equal("0", Variable("User:Days").Value);
        Assert.Equal("[{", Stored);
    }

    [Fact]
    public void Old_values_are_written_before_their_old_home_is_deleted()
    {
        Services.Preferences.SetString("Collection", OldText);

        SaveManager.Initialize();

        Assert.Equal(FourDays, Stored);
        Assert.False(SaveManager.CheckCollection());
        Assert.Equal(OldText, SaveManager.OldSaveBackup);
        Assert.Single(
            Logged,
            line => line.StartsWith("The Collection \"Gone:Days\"", StringComparison.Ordinal)
        );
        Assert.Single(Logged, line => line.StartsWith("The Variable \"User:Hat\"", StringComparison.Ordinal));

        // The 8 is saved first, so the final 4 can only come from the old text that RestoreOldSave
        // brought back and Deserialize read again.
        Variable("User:Days").SetValue(8);
        SaveManager.Serialize();
        SaveManager.RestoreOldSave();
        SaveManager.Deserialize();
        Assert.Equal("4", Variable("User:Days").Value);
    }

    [Fact]
    public void An_unreadable_old_store_is_kept()
    {
        Services.Preferences.SetString("Collection", "{oops");

        Assert.ThrowsAny<JsonException>(SaveManager.Initialize);

        // Deletion has to follow a successful parse, or the player's only copy would be lost here.
        Assert.Equal("{oops", SaveManager.OldSavePlayerPref);
    }
}
