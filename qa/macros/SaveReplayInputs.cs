namespace Pellowick.Qa;

/// <summary>Holds the macro that was recorded last.</summary>
public sealed class SaveReplayInputs : Published<SaveReplayInputs>
{
    public string GetReplayAsString { get; private set; } = "";

    /// <summary>When its last line was written.</summary>
    public DateTime dateTimeNow { get; private set; }

    public void WriteReplayMacroAsString(string macro) =>
        (GetReplayAsString, dateTimeNow) = (macro, Clock.Now);

    public void ClearReplayMacro() => GetReplayAsString = "";

    public bool IsReplayMacroEmpty() => GetReplayAsString == "";

    /// <summary>Null when there is none, which the tester is told.</summary>
    public string? GetCurrentMacro()
    {
        if (!IsReplayMacroEmpty())
            return GetReplayAsString;
        Tester.Warn("Macro is Empty");
        return null;
    }

    protected override void OnEnable() => WriteReplayInputs.OnWritingInputs += WriteReplayMacroAsString;

    protected override void OnDisable() => WriteReplayInputs.OnWritingInputs -= WriteReplayMacroAsString;
}
