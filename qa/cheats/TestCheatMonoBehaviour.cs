/*
 * Tries out the cheat registry from end to end. GetMethodsInfo fetches and logs the registered
 * methods, and InvokeMethod refreshes that list before it picks a method from it to call.
 */
namespace Pellowick.Qa;

/// <summary>Exports the registry to the log, and tries a call through it.</summary>
public sealed class TestCheatMonoBehaviour : Component
{
    public CheatMethodInfo[] methodsInfo { get; private set; } = [];

    public void GetMethodsInfo()
    {
        methodsInfo = CheatMethodInvoker.GetAllCheatMethods();
        Log.Error(QaJson.WriteIndented(new ExportedCheatMethodsData(methodsInfo)));
    }

    public void InvokeMethod()
    {
        GetMethodsInfo();
        // Single throws unless exactly one registered method has this name, so a second cheat
        // called the same would break the trial.
        var method = methodsInfo.Single(each =>
            each.MethodName == nameof(TestCheatsDefinition.DoSomethingWithParametersA)
        );
        CheatMethodInvoker.Invoke(CheatMethodInvoker.GetInvokeInfo(method, 130, "Hola prro"));
        CheatMethodInvoker.Invoke(CheatMethodInvoker.GetInvokeInfo(method, 214341, "Tobug prro"));
    }

    private sealed record ExportedCheatMethodsData(CheatMethodInfo[] methods);
}
