namespace Pellowick.Qa;

/// <summary>Tells the tester something in a toast, and leaves the same line in the log.</summary>
internal static class Tester
{
    public static void Tell(string message, bool isLong = false)
    {
        Services.Dialogs.Toast(message, isLong);
        Log.Info(message);
    }

    /// <summary>Whether a number lies from 0 to the highest. The tester is warned of one that does not.</summary>
    public static bool Checks(double number, int highest)
    {
        if (number >= 0 && number <= highest)
            return true;
        Warn($"{ValueText.Of(number)} is not between 0 and {highest}");
        return false;
    }

    public static void Warn(string message)
    {
        Services.Dialogs.Toast(message);
        Log.Error(message);
    }
}
