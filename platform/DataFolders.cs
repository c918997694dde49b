namespace Pellowick.Platform;

/// <summary>Where the game keeps its own files.</summary>
public static class DataFolders
{
    /// <summary>The folder that is used when the command line names none.</summary>
    public static string Usual =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Pellowick"
        );
}
