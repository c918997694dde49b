/*
 * Builds a row for a described cheat method and calls it with typed arguments. Initialize fills
 * the titles and spawns an input per parameter; a press on Apply reaches OnSave, which reads the
 * inputs, refuses the call if one cannot be read, and otherwise invokes the method and resets
 * them. Initialize has to run before a press, since it supplies the cheat that OnSave uses.
 */
namespace Pellowick.Qa;

/// <summary>One cheat method, with an input for each of its parameters.</summary>
public sealed class MethodUIElement : FoldingRow<MethodUIElement>
{
    private readonly List<ParameterUIElement> Parameters = [];
    private CheatMethodInfo cheat = null!;

    public required Func<ParameterUIElement> ParameterTemplate { get; init; }

    public required SceneObject MethodsContainer { get; init; }

    public required Button Apply { get; init; }

    public void Initialize(CheatMethodInfo method)
    {
        cheat = method;
        Object.Name = title.Text = method.MethodName;
        description.Text = method.MethodDescription;
        foreach (var parameter in method.Parameters)
        {
            var input = ParameterTemplate.Spawn(MethodsContainer);
            input.Initialize(parameter);
            Parameters.Add(input);
        }
        MethodsContainer.Active = Parameters.Count > 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Apply.Does(OnSave);
    }

    protected override void OpenOption()
    {
        base.OpenOption();
        // Values typed before the row was opened are not kept.
        OnCancel();
    }

    private void OnCancel() => Parameters.ForEach(input => input.ResetValues());

    private void OnSave()
    {
        // GetObjectValue gives null for text that does not parse; the first such input stops the
        // call, and what was typed stays for correction.
        if (Parameters.Find(input => input.GetObjectValue() is null) is { } unreadable)
        {
            CheatsManager.TriggerResultNotification($"Check the value of {unreadable.title.Text}");
            return;
        }
        CheatsManager.TriggerResultNotification($"Called {cheat.MethodName}");
        CheatMethodInvoker.Invoke(
            CheatMethodInvoker.GetInvokeInfo(cheat, [.. Parameters.Select(input => input.GetObjectValue()!)])
        );
        OnCancel();
    }
}
