namespace Pellowick.Engine;

/// <summary>Runs game code for the engine, so that one failure does not stop the frame.</summary>
internal static class Guard
{
    public static void Run(Action? action, object where)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            Log.Fault(e, $"{where}");
        }
    }
}
