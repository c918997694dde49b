/*
 * Turns a reflected cheat method into read-only data with fixed JSON names. The main constructor
 * reads the attributes of the method and of its class, then describes the parameters. The other
 * one finds the method by its two GUIDs and passes it on. The full type names recorded here are
 * the tags by which CheatArguments picks a parser.
 */
using System.Reflection;
using System.Text.Json.Serialization;

namespace Pellowick.Qa;

/// <summary>Describes one cheat method, for the menu and for export.</summary>
public sealed class CheatMethodInfo
{
    public CheatMethodInfo(MethodInfo method, bool isInternal)
    {
        var owner = method.DeclaringType!;
        // Both attributes must be present: without them the lookups give null, and reading a GUID
        // below throws.
        var onClass = CheatSystemUtility.GetAttributteFromClass(owner)!;
        var onMethod = CheatSystemUtility.GetAttributteFromMethod(method)!;
        (ClassGUID, ClassName, ClassDescription) = (onClass.GUID, owner.Name, onClass.Description);
        (MethodGUID, MethodName, MethodDescription) = (onMethod.GUID, method.Name, onMethod.Description);
        // Comes from the caller and is not read from the attribute here.
        IsInternal = isInternal;
        Parameters = [.. method.GetParameters().Select(Describe)];
    }

    /// <exception cref="NullReferenceException">A GUID is unknown.</exception>
    public CheatMethodInfo(string classGUID, string methodGUID, bool isInternal)
        : this(Find(classGUID, methodGUID), isInternal) { }

    /// <summary>
    /// The JSON names are written out, so renaming a property leaves the exported text as it was.
    /// </summary>
    [JsonPropertyName("classGUID")]
    public string ClassGUID { get; }

    [JsonPropertyName("className")]
    public string ClassName { get; }

    [JsonPropertyName("classDescription")]
    public string ClassDescription { get; }

    [JsonPropertyName("methodGUID")]
    public string MethodGUID { get; }

    [JsonPropertyName("methodName")]
    public string MethodName { get; }

    [JsonPropertyName("methodDescription")]
    public string MethodDescription { get; }

    [JsonPropertyName("isInternal")]
    public bool IsInternal { get; }

    [JsonPropertyName("parameters")]
    public ParameterInfo[] Parameters { get; }

    /// <summary>
    /// Runs before the main constructor's body, so a failed lookup throws before any property is
    /// set.
    /// </summary>
    private static MethodInfo Find(string classGUID, string methodGUID)
    {
        // The class comes first, because a method's GUID is sought only among the methods of its
        // own class.
        var owner =
            CheatSystemUtility.GetClassByGuid(classGUID)
            ?? throw new NullReferenceException($"There's no Cheat Class with the GUID {classGUID}");
        return CheatSystemUtility.GetMethodInfoByGuid(owner, methodGUID)
            ?? throw new NullReferenceException(
                $"There's no Cheat Method in the class {owner.Name} with the GUID {methodGUID}"
            );
    }

    /// <summary>
    /// The result is the nested record, which hides the reflection type of the same name; hence the
    /// qualified name of the argument's type. An int parameter gives "System.Int32" and "Int32".
    /// </summary>
    private static ParameterInfo Describe(System.Reflection.ParameterInfo parameter) =>
        new(
            parameter.ParameterType.FullName!,
            parameter.ParameterType.Name,
            parameter.Name!,
            parameter.HasDefaultValue,
            parameter.HasDefaultValue ? ValueText.Of(parameter.DefaultValue) : null
        );

    /// <param name="internalType">The type's full name; <paramref name="type"/> is its short one.</param>
    public sealed record ParameterInfo(
        string internalType,
        string type,
        string name,
        bool hasDefaultValue,
        string? defaultValue
    );
}
