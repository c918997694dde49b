/*
 * Offers one cheat with parameters and two without, each of which does no more than write a line
 * that shows it was reached.
 */
namespace Pellowick.Qa;

/// <summary>Cheats that only write to the log, for trying the registry out.</summary>
[CheatClass("F95DD097-01B6-49FE-9173-C8303DAE263C", "Test Cheats Class Description")]
public sealed class TestCheatsDefinition : CheatDefinition
{
    [CheatMethod("8416BA85-7998-49ED-A2A2-C4D50A981F28", "Do Something A Description", false)]
    public static void DoSomethingA() => Log.Error("AAA");

    [CheatMethod("FF902D69-69D3-4F5C-A259-EF62DD380F1A", "Do Something B Description", false)]
    public static void DoSomethingB() => Log.Error("BBB");

    /// <summary>
    /// TestCheatMonoBehaviour finds this method by name and passes an int and then a string, so the
    /// parameters must keep that order.
    /// </summary>
    [CheatMethod("224A15E3-1B11-46D4-A023-470ACC06A238", "Do Something With Parameters A Description", false)]
    public static void DoSomethingWithParametersA(int integer, string? text) =>
        Log.Error($"AAA with parameters int: {integer}, string: {text}");
}
