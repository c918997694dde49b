using System.Text;
using System.Text.Json;

namespace Pellowick.Tools;

/// <summary>Changes values in a table's file and leaves its hand-made layout alone.</summary>
public static class TableFile
{
    private const int RowDepth = 2;

    /// <summary>Runs a command on a table with one list of rows, and stores what it did to one of their members.</summary>
    /// <returns>How many rows changed.</returns>
    public static int Change<T>(Action<T> command, string member, Func<T, IEnumerable<object>> column)
        where T : ITable
    {
        var table = ContentJson.Table<T>();
        var before = column(table).ToList();
        command(table);
        var changes = column(table).Index().Where(row => !row.Item.Equals(before[row.Index])).ToList();

        var json = Encoding.UTF8.GetBytes(Content.ReadText(T.File));
        var places = PlacesOf(member, json);

        // From the end, so that the places before it stay where they are.
        foreach (var (row, value) in Enumerable.Reverse(changes))
        {
            var (from, to) = places[row];
            var text = JsonSerializer.Serialize(value, ContentJson.Options);
            json =
            [
                .. json[..from],
                .. Encoding.UTF8.GetBytes(from == to ? $", \"{member}\": {text}" : text),
                .. json[to..],
            ];
        }
        File.WriteAllBytes(Content.PathOf(T.File), json);
        return changes.Count;
    }

    /// <summary>Where each row has the member's value; for a row without one, an empty place after its last value.</summary>
    private static List<(int From, int To)> PlacesOf(string member, byte[] json)
    {
        List<(int, int)> places = [];
        (int, int)? found = null;
        var reader = new Utf8JsonReader(json);
        for (var end = 0; reader.Read(); end = (int)reader.BytesConsumed)
        {
            if (
                reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: RowDepth + 1 }
                && member.Equals(reader.GetString(), StringComparison.OrdinalIgnoreCase)
            )
            {
                reader.Read();
                found = ((int)reader.TokenStartIndex, (int)reader.BytesConsumed);
            }
            else if (reader is { TokenType: JsonTokenType.EndObject, CurrentDepth: RowDepth })
            {
                places.Add(found ?? (end, end));
                found = null;
            }
        }
        return places;
    }
}
