namespace Pellowick.Framework.VedevUzavazazi;

public static partial class SaveManager
{
    /// <summary>Values that last for the run only: they are never stored or backed up.</summary>
    private static readonly Dictionary<string, object?> GlobalVars = [];

    public static void SetGlobalVar<T>(string name, T var) => GlobalVars[name] = var;

    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public static T? GetGlobalVar<T>(string name, T? Default = default) =>
        GlobalVars.TryGetValue(name, out var value) ? (T?)value : Default;

    public static string? GetStringGlobalVar(string name) => ValueText.Of(GlobalVars.GetValueOrDefault(name));

    public static Type? GetGlobalType(string name) => GlobalVars.GetValueOrDefault(name)?.GetType();

    public static bool ExistVar(string name) => GlobalVars.ContainsKey(name);
}
