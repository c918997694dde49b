/*
 * Finds the concrete ITable types in two assemblies by reflection and reads the file of each as
 * JSON. The private Read first uses the game's own options; if that fails, it reads again with
 * Forgiving converters, which gather unknown ids beyond the first, and still returns null. Other
 * checks use the generic Read to get at a table's rows.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellowick.Tools;

/// <summary>Every <see cref="ITable"/> reads, and every picture and text that it names exists.</summary>
public sealed class TableCheck : IContentCheck
{
    private static readonly Assembly[] Layers = [typeof(ITable).Assembly, Assembly.Load("Pellowick.Scenes")];

    public string Run(CheckReport report)
    {
        var tables = Layers
            .SelectMany(layer => layer.GetTypes())
            .Where(type => type.IsAssignableTo(typeof(ITable)) && !type.IsAbstract)
            .ToList();
        // File must be a public static property of the type itself, since GetProperty does not
        // find an explicit implementation by this name.
        foreach (var table in tables)
            Read(table, (string)table.GetProperty(nameof(ITable.File))!.GetValue(null)!, report);
        return $"{tables.Count} tables";
    }

    /// <summary>The table, or null once its problems have been reported.</summary>
    public static T? Read<T>(CheckReport report)
        where T : class, ITable => (T?)Read(typeof(T), T.File, report);

    private static object? Read(Type table, string file, CheckReport report)
    {
        try
        {
            return ContentJson.Read(file, table, ContentJson.Options);
        }
        catch (ContentException first)
        {
            // The game stops at the first problem. Read again, noting each unknown id and going on.
            var unknownIds = new List<string>();
            // Forgiving returns default for an id it cannot read, and a null would be refused
            // where the property is not nullable, so that test is off for this second pass.
            var options = new JsonSerializerOptions(ContentJson.Options)
            {
                RespectNullableAnnotations = false,
            };
            // Converters earlier in the list win, so these go to the front.
            options.Converters.Insert(0, new Forgiving<Sprite>(unknownIds));
            options.Converters.Insert(0, new Forgiving<StringT>(unknownIds));

            report.Add(first);
            report.Try(() => ContentJson.Read(file, table, options));
            foreach (var problem in unknownIds.Where(problem => !first.Message.Contains(problem)))
                report.Add(file, problem);
            return null;
        }
    }

    private sealed class Forgiving<T>(List<string> problems) : JsonConverter<T>
    {
        /// <summary>
        /// Taken from ContentJson.Options, because the options passed to Read would lead back to
        /// this converter and recurse without end.
        /// </summary>
        private readonly JsonConverter<T> strict =
            (JsonConverter<T>)ContentJson.Options.GetConverter(typeof(T));

        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return strict.Read(ref reader, typeToConvert, options);
            }
            catch (JsonException e)
            {
                problems.Add(e.Message);
                return default;
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            strict.Write(writer, value, options);
    }
}
