using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pellowick.Framework;

/// <summary>Reads the framework's authored records from "content/framework".</summary>
public static class DataAsset
{
    /// <summary>Null when there is no such file; a broken one is a <see cref="ContentException"/>.</summary>
    public static T? Load<T>(string path, JsonTypeInfo<T> shape)
        where T : class
    {
        var file = FileOf(path);
        try
        {
            return Content.Exists(file) ? JsonSerializer.Deserialize(Content.ReadText(file), shape) : null;
        }
        catch (JsonException e)
        {
            throw new ContentException(file, e.Message, e);
        }
    }

    public static string FileOf(string path) => $"framework/{path}.json";
}
