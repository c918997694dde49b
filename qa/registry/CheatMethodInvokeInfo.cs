/*
 * Carries a call as two GUIDs and a list of typed texts, so that it can travel as JSON.
 * GetArguments turns live values into text, and GetClassType and GetArgumentObjects lead back to a
 * class and values for CheatMethodInvoker.
 */
using System.Text.Json.Serialization;

namespace Pellowick.Qa;

/// <summary>One call of a cheat method, with its arguments as text.</summary>
[method: JsonConstructor]
public sealed record CheatMethodInvokeInfo(
    [property: JsonPropertyName("classGUID")] string? ClassGUID,
    [property: JsonPropertyName("methodGUID")] string? MethodGUID,
    [property: JsonPropertyName("parameters")] CheatMethodInvokeInfo.ParameterInfo?[]? Parameters
)
{
    /// <summary>
    /// The named argument selects the primary constructor, since an array of records would also fit
    /// IEnumerable&lt;object&gt;.
    /// </summary>
    public CheatMethodInvokeInfo(string classGUID, string methodGUID, IEnumerable<object> arguments)
        : this(classGUID, methodGUID, Parameters: GetArguments(arguments)) { }

    /// <summary>
    /// Arguments must not be null, because each is asked for its type.
    /// </summary>
    public static ParameterInfo[] GetArguments(IEnumerable<object> arguments) =>
        [
            .. arguments.Select(argument => new ParameterInfo(
                argument.GetType().FullName,
                ValueText.Of(argument)
            )),
        ];

    public Type? GetClassType() => CheatSystemUtility.GetClassByGuid(ClassGUID);

    /// <summary>
    /// A missing or unreadable entry keeps its place as null, so the count can still be compared
    /// with the method's.
    /// </summary>
    public object?[] GetArgumentObjects() =>
        [.. (Parameters ?? []).Select(parameter => parameter?.GetValue())];

    /// <param name="type">The type's full name, such as "System.Int32".</param>
    public sealed record ParameterInfo(string? type, string? value)
    {
        public object? GetValue()
        {
            var parsed = CheatArguments.Parse(type, value);
            if (parsed is null)
                Log.Error("The value cannot be parsed.");
            return parsed;
        }
    }
}
