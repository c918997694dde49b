using SkiaSharp;

namespace Pellowick.Tools;

/// <summary>Writes pictures to disk.</summary>
internal static class PngFiles
{
    /// <summary>Makes the file's folder if need be.</summary>
    public static void SavePng(this SKImage picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = picture.Encode();
        File.WriteAllBytes(path, data.AsSpan());
    }
}
