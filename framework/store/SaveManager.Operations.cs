/*
 * Applies cheat operations, given as JSON or as objects, to stored variables. JSONAssimilation
 * parses the text and passes the list to VariablesAssimilation, which finds each variable by GUID
 * and calls ApplyOperation. Arithmetic reads the current value as a double, runs Calculate, and
 * goes back through NumberText as text that fits the variable's type.
 */
using System.Text.Json;
using TypeData = Pellowick.Framework.PersistentTypeData.TypeData;

namespace Pellowick.Framework.VedevUzavazazi;

public static partial class SaveManager
{
    /// <summary>One change to one variable, as cheats carry it.</summary>
    public sealed record OperationOnVariable(string? idVariable, string? value, VarOperations operation)
    {
        /// <summary>The empty GUID when the id is malformed.</summary>
        public Guid guidVariable => Guid.TryParse(idVariable, out var id) ? id : Guid.Empty;
    }

    public sealed record OperationsOnVariables(OperationOnVariable[]? Variables);

    /// <summary>
    /// The text is parsed completely before the first change, so broken JSON throws and leaves the
    /// variables as they were. A missing list counts as an empty one.
    /// </summary>
    public static bool JSONAssimilation(string json) =>
        VariablesAssimilation(
            JsonSerializer.Deserialize(json, StoreJson.Default.OperationsOnVariables)?.Variables
        );

    /// <summary>Applies the operations in order, skipping those that name no variable. Always true.</summary>
    public static bool VariablesAssimilation(IEnumerable<OperationOnVariable?>? Variables)
    {
        foreach (var operation in Variables ?? [])
        {
            // The result of ApplyOperation is ignored, so an unsuitable operation does not stop
            // the rest. An exception does, and the operations before it stay applied.
            if (operation is not null && GetPersistentVariableBase(operation.guidVariable) is { } variable)
                ApplyOperation(variable, operation);
        }
        return true;
    }

    /// <summary>False when the operation does not suit the variable's type.</summary>
    /// <exception cref="FormatException">The value or the operand is not a number.</exception>
    public static bool ApplyOperation(VariableBase variable, OperationOnVariable newVariable)
    {
        Log.Info($"{newVariable.operation} {variable.IdType} {variable.Value}");
        var isNumber = variable.IdType is TypeData.Int or TypeData.Float or TypeData.Double;
        switch (newVariable.operation)
        {
            // Reset and Assign come without a type condition: they hand over a text as it is, and
            // nothing is parsed here.
            case VarOperations.Reset:
                variable.Value = variable.DefaultValue;
                return true;
            case VarOperations.Assign:
                variable.Value = newVariable.value;
                return true;
            case VarOperations.Negation when variable.IdType == TypeData.Bool:
                variable.Value = ValueText.Of(!variable.GetValue<bool>());
                return true;
            case VarOperations.Negation when isNumber:
                // Subtracting keeps a zero from being stored as "-0".
                variable.Value = ValueText.Of(0 - variable.GetValue<double>());
                return true;
            // The comparison takes in every operation numbered 2 or higher, so a new arithmetic
            // member needs only its number and an arm in Calculate. A number without an arm leaves
            // the value as it was and still answers true.
            case >= VarOperations.Addition when isNumber:
                variable.Value = NumberText(
                    Calculate(variable.GetValue<double>(), newVariable),
                    variable.IdType
                );
                return true;
            default:
                Log.Info("Invalid operation for variable type");
                return false;
        }
    }

    /// <summary>
    /// Works in doubles for all number types, so dividing by zero throws nothing. Floor with
    /// operand 2 turns 9 into 9 to the power 1/2, which is 3.
    /// </summary>
    private static double Calculate(double x, OperationOnVariable step)
    {
        return step.operation switch
        {
            VarOperations.Addition => x + Operand(),
            VarOperations.Subtraction => x - Operand(),
            VarOperations.Multiplication => x * Operand(),
            VarOperations.Division => x / Operand(),
            VarOperations.Modulus => x % Operand(),
            VarOperations.Exponentiation => Math.Pow(x, Operand()),
            VarOperations.Floor => Math.Pow(x, 1 / Operand()),
            _ => x,
        };

        // A local function, so the operand is parsed only by an arm that uses it.
        double Operand() => ValueText.Parse<double>(step.value ?? "");
    }

    /// <summary>
    /// The cast to int cuts toward zero: an Int of 7 divided by 2 gives 3.5 and is stored as 3, and
    /// -3.5 becomes -3.
    /// </summary>
    private static string? NumberText(double number, TypeData tag) =>
        tag switch
        {
            TypeData.Int => ValueText.Of((int)number),
            TypeData.Float => ValueText.Of((float)number),
            _ => ValueText.Of(number),
        };
}
