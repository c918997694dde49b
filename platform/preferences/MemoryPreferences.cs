/*
 * Keeps numbers and texts as boxed values in one dictionary, which is also the lock for every
 * access to it. The getters go through Find and the setters through Set, which calls OnChanged
 * only for a real change. FilePreferences builds on this with Snapshot, Preload and the OnChanged
 * hook.
 */
namespace Pellowick.Platform;

/// <summary>Preferences that last as long as the object does.</summary>
public class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> values = [];

    public bool HasKey(string key) => Find(key) is not null;

    /// <summary>
    /// The cast matches only a boxed int, so a key that holds 2f or "2" gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => Find(key) as int? ?? fallback;

    public float GetFloat(string key, float fallback = 0f) => Find(key) as float? ?? fallback;

    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        lock (values)
        {
            if (values.Remove(key))
                OnChanged();
        }
    }

    public virtual void DeleteAll()
    {
        lock (values)
        {
            values.Clear();
            OnChanged();
        }
    }

    public virtual void Flush() { }

    public virtual T? ReadOrRecover<T>(string key, Func<string, T?> parse)
        where T : class => Find(key) is string text ? parse(text) : null;

    /// <summary>A copy of every value; safe to ask for from any thread.</summary>
    protected Dictionary<string, object> Snapshot()
    {
        lock (values)
            return new(values);
    }

    /// <summary>Takes in stored values; that does not count as a change.</summary>
    protected void Preload(Dictionary<string, object> stored)
    {
        lock (values)
        {
            // Merges into what is there: a stored key overwrites, other keys stay.
            foreach (var (key, value) in stored)
                values[key] = value;
        }
    }

    /// <summary>
    /// Called by this class with the lock on the values held, so an override should be brief.
    /// </summary>
    protected virtual void OnChanged() { }

    private void Set(string key, object value)
    {
        lock (values)
        {
            // Equality includes the kind: setting 1 over 1 does nothing, but 1f over 1 replaces
            // the value and counts as a change.
            if (value.Equals(values.GetValueOrDefault(key)))
                return;
            values[key] = value;
            OnChanged();
        }
    }

    private object? Find(string key)
    {
        lock (values)
            return values.GetValueOrDefault(key);
    }
}
