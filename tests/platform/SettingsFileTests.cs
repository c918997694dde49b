/*
 * Loads a settings file from a temporary path and checks that named settings are taken over, and
 * that a broken file is refused with a message that starts with its path.
 */
namespace Pellowick.Platform.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void ThePlayersFileOverridesOnlyWhatItNames()
    {
        File.WriteAllText(file, """{ "cheatsService": "http://localhost:5000" }""");

        var settings = SettingsFile.Load(file);

        Assert.Equal("http://localhost:5000", settings.CheatsService);
        Assert.Empty(settings.RewardsService);
    }

    /// <summary>
    /// Besides broken syntax, the loader refuses a misspelt name, a value that is not a text, a
    /// null and a name given twice. The message points at the line or the setting, so the player
    /// can find it.
    /// </summary>
    [Theory]
    [InlineData("{\n\"cheatsService\": ", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "cheatService": "" }""", "\"cheatService\"")]
    [InlineData("""{ "cheatsService": 5 }""", "\"cheatsService\"")]
    [InlineData("""{ "cheatsService": null }""", "\"cheatsService\"")]
    [InlineData("""{ "cheatsService": "", "cheatsService": "" }""", "not valid JSON")]
    public void ABrokenFileIsNamedWithItsProblem(string text, string problem)
    {
        File.WriteAllText(file, text);

        var message = Assert.Throws<ContentException>(() => SettingsFile.Load(file)).Message;

        Assert.StartsWith(file, message);
        Assert.Contains(problem, message);
    }
}
