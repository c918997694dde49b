namespace Pellowick.Platform;

/// <summary>Numbers and texts stored by key. Asking for another kind than was stored gives the fallback.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0f);

    string GetString(string key, string fallback = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Makes every change durable before it returns. Without it, that takes up to a second.</summary>
    void Flush();

    /// <summary>
    /// Reads a precious text through <paramref name="parse"/>, which answers null when it cannot read it.
    /// An unreadable text is kept aside, the previous good one takes its place, and the player is told.
    /// </summary>
    /// <returns>Null when the key is absent or nothing readable is left.</returns>
    T? ReadOrRecover<T>(string key, Func<string, T?> parse)
        where T : class;
}
