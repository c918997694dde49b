/*
 * Loads the day layout and the save file's variable definitions, then checks that the variables
 * are distinct and that each default can be converted to its type.
 */
using System.Text.Json;

namespace Pellowick.Tools;

/// <summary>The store's definitions and the day layout load, and every variable's default suits its type.</summary>
public sealed class FrameworkCheck : IContentCheck
{
    private static readonly string DefinitionsFile = DataAsset.FileOf(
        VedevUzavazazi.SaveManager.DefinitionsPath
    );

    public string Run(CheckReport report)
    {
        // The value is not needed; reading it makes a loading problem show.
        report.Try(() => NTimeManager.Config);
        var variables = report.Try(VedevUzavazazi.SaveManager.GetSaveFileDefinition)?.Variables ?? [];
        foreach (var variable in variables)
        {
            // Each variable matches itself, so a count above 1 means a clash, and both partners
            // are reported.
            if (
                variables.Count(other =>
                    other.IdVariable == variable.IdVariable || other.FullPath == variable.FullPath
                ) > 1
            )
                report.Add(DefinitionsFile, $"{variable.FullPath} shares its id or its name");
            if (!HasSoundDefault(variable))
                report.Add(DefinitionsFile, $"the default of {variable.FullPath} does not suit its type");
        }
        return $"{variables.Count} framework variables";
    }

    private static bool HasSoundDefault(VariableBase variable)
    {
        try
        {
            var read = variable.GetDefaultValue<object>();
            // A variable of type Null needs no conversion, but its default must still be readable.
            return variable.IdType == PersistentTypeData.TypeData.Null
                || Convert.ChangeType(read, variable.DataType!, ValueText.Culture) is not null;
        }
        catch (Exception e)
            when (e is FormatException or OverflowException or InvalidCastException or JsonException)
        {
            return false;
        }
    }
}
