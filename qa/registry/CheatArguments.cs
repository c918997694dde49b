namespace Pellowick.Qa;

/// <summary>The six types that a cheat's argument can have, and how each is read from text.</summary>
internal static class CheatArguments
{
    private static readonly Dictionary<Type, Func<string?, object?>> Parsers = new()
    {
        [typeof(string)] = text => text,
        [typeof(bool)] = Parse<bool>,
        [typeof(float)] = Parse<float>,
        [typeof(int)] = Parse<int>,
        [typeof(double)] = Parse<double>,
        [typeof(DateTime)] = Parse<DateTime>,
    };

    public static bool Supports(Type type) => Parsers.ContainsKey(type);

    /// <param name="tag">A type's full name, such as "System.Int32".</param>
    /// <returns>Null for an unknown tag, or a text that is not of that type.</returns>
    public static object? Parse(string? tag, string? text) =>
        Parsers.FirstOrDefault(each => each.Key.FullName == tag).Value?.Invoke(text);

    private static object? Parse<T>(string? text)
        where T : IParsable<T> => T.TryParse(text, ValueText.Culture, out var value) ? value : null;
}
