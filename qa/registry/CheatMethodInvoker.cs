using System.Reflection;

namespace Pellowick.Qa;

/// <summary>Lists the cheat methods and calls them by GUID.</summary>
public static class CheatMethodInvoker
{
    /// <summary>The methods whose arguments can all be given as text.</summary>
    public static CheatMethodInfo[] GetAllCheatMethods() =>
        [
            .. CheatTable
                .Methods.Where(method =>
                    method.GetParameters().All(parameter => CheatArguments.Supports(parameter.ParameterType))
                )
                .Select(method => new CheatMethodInfo(
                    method,
                    CheatSystemUtility.GetAttributteFromMethod(method)!.IsInternal
                )),
        ];

    public static CheatMethodInvokeInfo GetInvokeInfo(
        CheatMethodInfo methodInfo,
        params object[] arguments
    ) => new(methodInfo.ClassGUID, methodInfo.MethodGUID, arguments);

    /// <summary>Unknown GUIDs and a wrong number of arguments call nothing. A bad argument becomes its type's zero.</summary>
    public static void Invoke(CheatMethodInvokeInfo methodInvokeInfo)
    {
        if (
            methodInvokeInfo.GetClassType() is not { } owner
            || CheatSystemUtility.GetMethodInfoByGuid(owner, methodInvokeInfo.MethodGUID) is not { } method
        )
            return;
        var (given, wanted) = (methodInvokeInfo.GetArgumentObjects(), method.GetParameters());
        if (given.Length != wanted.Length)
            return;
        var arguments = given.Zip(
            wanted,
            (value, parameter) => parameter.ParameterType.IsInstanceOfType(value) ? value : null
        );
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. arguments], ValueText.Culture);
    }
}
