/*
 * Turns a code and its parameters into the JSON of a cheat. The table is filled once, with Calls
 * finding each cheat method by name and pairing its parameters with texts; JsonFor looks up an
 * entry, writes it as JSON and fills the placeholders in that text.
 */
using System.Text.RegularExpressions;

namespace Pellowick.Tools;

/// <summary>The local cheats service's table of codes. In a call, "%%0%%" stands for the code's first parameter.</summary>
internal static partial class CheatCodes
{
    /// <summary>
    /// Keys match exactly, and the unlock word is stored in lower case, so a code sent in capitals
    /// is not found.
    /// </summary>
    private static readonly Dictionary<string, CheatDefinition.cheat> Table = new()
    {
        [SettingsFile.Load().CheatsUnlockWord.ToLowerInvariant()] = Calls(
            nameof(RirazuruzevuzuDovivu.OpenCheatsPopup)
        ),
        ["ñenrollphone"] = Calls(nameof(RirazuruzevuzuDovivu.SubscribeUser), "%%0%%"),
        ["ñverify"] = Calls(nameof(RirazuruzevuzuDovivu.VerifyUser), "%%0%%"),
        ["ñsnapshot"] = Calls(nameof(RirazuruzevuzuDovivu.DownloadSnapshot), "%%0%%"),
        ["ñmacro"] = Calls(nameof(ReplaySystemCheats.DownloadAndExecuteMacro), "%%0%%"),
        ["ñgold"] = Calls(nameof(RedeemCodeManager.RedeemAddGoldCarrot), "%%0%%"),
        ["pocketmoney"] = Calls(nameof(RedeemCodeManager.RedeemAddGoldCarrot), "100"),
        ["ñcoupon"] = new([new("7ec2cdca-c032-42ed-9ad8-703a51efa15c", "1", VarOperations.Addition)], []),
    };

    /// <summary>
    /// One digit, so a call can refer to parameters 0 to 9. Filling happens in finished JSON:
    /// JsonFor writes the value as a JSON string and cuts off the outer quotes, which keeps its
    /// escapes.
    /// </summary>
    [GeneratedRegex("%%([0-9])%%")]
    private static partial Regex Placeholder { get; }

    /// <summary>The cheat's JSON, or null for an unknown code. A placeholder without a parameter stays as it is.</summary>
    public static string? JsonFor(string code, string[] parameters) =>
        Table.GetValueOrDefault(code) is { } cheat
            ? Placeholder.Replace(
                QaJson.Write(cheat),
                found =>
                    parameters.ElementAtOrDefault(found.Groups[1].Value[0] - '0') is { } value
                        ? QaJson.Write(value)[1..^1]
                        : found.Value
            )
            : null;

    private static CheatDefinition.cheat Calls(string name, params string[] values)
    {
        // Single throws unless exactly one cheat method has the name, and that stops the whole
        // table from being built.
        var method = CheatMethodInvoker.GetAllCheatMethods().Single(each => each.MethodName == name);
        // Pairs by position and ends with the shorter list, so values must follow the method's
        // parameter order.
        var arguments = method.Parameters.Zip(
            values,
            (parameter, value) => new CheatMethodInvokeInfo.ParameterInfo(parameter.internalType, value)
        );
        return new([], [new(method.ClassGUID, method.MethodGUID, Parameters: [.. arguments])]);
    }
}
