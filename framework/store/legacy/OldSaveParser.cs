/*
 * Reads the old values and matches each by collection and variable name with the old definitions,
 * which supply the id for the current store. SaveManager.OldSave calls OnParse and writes the
 * store afterwards.
 */
using System.Text.Json;

namespace Pellowick.Framework;

/// <summary>Moves values of the previous format, which went by name, into the store, which goes by id.</summary>
public static class OldSaveParser
{
    /// <exception cref="JsonException">The text cannot be read; nothing was moved.</exception>
    public static void OnParse(string json, OldSave OldSaveCollection)
    {
        // Parsing comes before the first write to the store; a blank text gives null, and nothing
        // is moved.
        var save = string.IsNullOrWhiteSpace(json)
            ? null
            : JsonSerializer.Deserialize(json, StoreJson.Default.OldSave);
        Log.Info($"JSON:{json}");
        Log.Info($"Save: {save}");

        var store = VedevUzavazazi.SaveManager.SaveScritableFile;
        foreach (var (collection, name, data) in save?.Variables() ?? [])
        {
            // A value is skipped when its name has no definition, its id is malformed or the store
            // lacks that id.
            if (
                Guid.TryParse(FindId(OldSaveCollection, collection, name), out var id)
                && store.ExistVariable(id)
            )
                store.SetVariableValue(id, data?.defaultData);
        }
    }

    private static string? FindId(OldSave definitions, string collection, string name)
    {
        foreach (var defined in definitions.Variables())
        {
            if (defined.Collection == collection && defined.Name == name)
                return defined.Data?.idData;
        }

        // Tells an unknown collection from a known one that lacks the variable.
        var missing = definitions.DataBase?.m_keys?.Contains(collection) == true ? "Variable" : "Collection";
        Log.Info(
            $"The {missing} \"{collection}:{name}\" don't exist in NewCollection File (Or not parse Guid assigned)"
        );
        return null;
    }
}
