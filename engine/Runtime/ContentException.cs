namespace Pellowick.Engine;

/// <summary>A content file is missing or broken. The message is one line that names the file.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem}", cause)
{
    /// <summary>The content problem that led to a fault, if one did.</summary>
    public static ContentException? Behind(Exception? fault) =>
        fault is null or ContentException ? (ContentException?)fault : Behind(fault.InnerException);
}
