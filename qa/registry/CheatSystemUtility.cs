/*
 * Resolves GUIDs by searching CheatTable from the top and reading attributes by reflection at each
 * call. A class is known only through its methods in that table, so one without an entry there
 * cannot be found.
 */
using System.Reflection;

namespace Pellowick.Qa;

/// <summary>Looks cheat classes and methods up. GUIDs match in any letter case.</summary>
public static class CheatSystemUtility
{
    /// <summary>
    /// A class turns up once for each of its methods; Distinct leaves one.
    /// </summary>
    public static Type[] GetAllCheatClasses() =>
        [.. CheatTable.Methods.Select(method => method.DeclaringType!).Distinct()];

    public static MethodInfo[] GetAllCheatMethods(Type classType) =>
        [.. CheatTable.Methods.Where(method => method.DeclaringType == classType)];

    public static CheatClassAttribute? GetAttributteFromClass(Type classType) =>
        classType.GetCustomAttribute<CheatClassAttribute>();

    public static CheatMethodAttribute? GetAttributteFromMethod(MethodInfo method) =>
        method.GetCustomAttribute<CheatMethodAttribute>();

    public static Type? GetClassByGuid(string? guid) =>
        GetAllCheatClasses().FirstOrDefault(each => Same(GetAttributteFromClass(each)?.GUID, guid));

    public static MethodInfo? GetMethodInfoByGuid(Type classType, string? guid) =>
        GetAllCheatMethods(classType).FirstOrDefault(each => Same(GetAttributteFromMethod(each)?.GUID, guid));

    /// <summary>
    /// A missing attribute gives a null GUID, which matches nothing, not even a null request.
    /// </summary>
    private static bool Same(string? known, string? wanted) =>
        known?.Equals(wanted, StringComparison.OrdinalIgnoreCase) == true;
}
