namespace Pellowick.Qa;

/// <summary>Reads the fields of a macro's line, and scales its points from a screen of w by h to this one.</summary>
/// <remarks>A field that is missing or no number is a <see cref="FormatException"/>.</remarks>
public static class ReplayUtils
{
    public static Vector2 GetFirstVector2FromFile(string[] words, int w, int h) => Point(words, 0, w, h);

    public static Vector2 GetSecondVector2FromFile(string[] words, int w, int h) => Point(words, 1, w, h);

    public static Vector2[] GetVector2Pinch(string[] words, int w, int h) =>
        [.. Enumerable.Range(0, 4).Select(point => Point(words, point, w, h))];

    public static float GetFloatTime(string[] words) => Number(words, 1);

    public static int GetInteger(string[] words, int position) =>
        Typed.Integer(words.ElementAtOrDefault(position)) ?? throw Unreadable(position);

    public static Vector2 ConvertToAbsolute(float x, float y, int w, int h) =>
        new(x * Screen.Width / w, y * Screen.Height / h);

    private static Vector2 Point(string[] words, int point, int w, int h) =>
        ConvertToAbsolute(Number(words, 2 * point + 1), Number(words, 2 * point + 2), w, h);

    // Some devices record with a decimal comma.
    private static float Number(string[] words, int position) =>
        Typed.Number(words.ElementAtOrDefault(position)?.Replace(',', '.')) ?? throw Unreadable(position);

    private static FormatException Unreadable(int position) => new($"Word {position + 1} must be a number.");
}
