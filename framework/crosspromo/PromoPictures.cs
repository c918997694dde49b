using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Pellowick.Framework;

/// <summary>The downloaded pictures in the data folder: "crosspromo/app id/file name".</summary>
public static partial class PromoPictures
{
    public const string ContentDirectory = "crosspromo";

    private static DirectoryInfo Folder => new(Path.Combine(Services.DataFolder, ContentDirectory));

    /// <summary>Whether a name from the server can be one step of a path on any system, and no more than that.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is not null && PlainName().IsMatch(name);

    public static string PathOf(CrossPromoPromotedApplication app, CrossPromoMedia media) =>
        Path.Combine(Folder.FullName, app.id, media.filename);

    /// <summary>False, with a log line, when the disk refuses.</summary>
    public static bool TryWrite(string path, byte[] bytes) =>
        Try(() =>
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, bytes);
        });

    /// <summary>Deletes every picture that these apps do not name. Files outside an app's folder are left alone.</summary>
    public static void KeepOnly(IReadOnlyList<CrossPromoPromotedApplication> apps) =>
        Try(() =>
        {
            foreach (var appFolder in Folder.Exists ? Folder.GetDirectories() : [])
                Clean(appFolder, [.. apps.Where(app => app.id == appFolder.Name)]);
        });

    private static void Clean(DirectoryInfo folder, List<CrossPromoPromotedApplication> owners)
    {
        var wanted = owners.SelectMany(app => app.media).Select(media => media.filename).ToHashSet();
        foreach (var file in folder.GetFiles().Where(file => !wanted.Contains(file.Name)))
        {
            Log.Info($"[CrossPromo] removing unused media: {file.FullName}");
            file.Delete();
        }
        if (owners.Count == 0)
            folder.Delete();
    }

    private static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[CrossPromo] Exception: {e.Message}");
            return false;
        }
    }

    [GeneratedRegex(@"\A(?![. ])[^/\\:*?""<>|\p{C}]{1,120}(?<![. ])\z")]
    private static partial Regex PlainName();
}
