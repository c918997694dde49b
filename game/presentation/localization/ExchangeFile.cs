using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellowick.Game;

/// <summary>A file in the data folder in which texts go out to translators and come back.</summary>
public sealed partial class ExchangeFile(string name)
{
    // Translators read these files, so their own scripts must not turn into escape codes.
    private static readonly Json Format = new(
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
    );

    public string Path => System.IO.Path.Combine(Services.DataFolder, name);

    public bool Exists => File.Exists(Path);

    public void Write(LocalizationManager.Wrapple texts) =>
        File.WriteAllText(Path, JsonSerializer.Serialize(texts, Format.Wrapple));

    /// <summary>Writes the texts out under ids that end in their positions.</summary>
    public void Export(IEnumerable<StringT> texts, string idPrefix)
    {
        foreach (var (position, text) in texts.Index())
            text.ID = $"{idPrefix}{position}";
        Write(new() { Wrapper = [.. texts] });
        Log.Info($"Dialogue exported to: {Path}");
    }

    /// <summary>Translates each text from the entries with exactly its English; the last of them wins.</summary>
    public void ImportByEnglish(IEnumerable<StringT> texts)
    {
        foreach (var entry in Read().Wrapper)
        {
            foreach (var text in texts.Where(text => text.EN == entry.EN))
                LocalizationManager.CopyStringT(text, entry);
        }
    }

    /// <summary>Throws when the file is missing, unreadable or not an exchange file.</summary>
    public LocalizationManager.Wrapple Read() =>
        TryRead() ?? throw new InvalidDataException($"{Path} is empty or malformed.");

    /// <summary>Null when the file holds no list of texts.</summary>
    public LocalizationManager.Wrapple? TryRead()
    {
        try
        {
            var read = JsonSerializer.Deserialize(File.ReadAllText(Path), Format.Wrapple);
            return read?.Wrapper is null ? null : new() { Wrapper = [.. read.Wrapper.OfType<StringT>()] };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [JsonSerializable(typeof(LocalizationManager.Wrapple))]
    private sealed partial class Json : JsonSerializerContext;
}
