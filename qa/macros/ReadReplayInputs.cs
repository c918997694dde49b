namespace Pellowick.Qa;

/// <summary>Plays a macro, line by line. A line that cannot be read ends it.</summary>
public sealed class ReadReplayInputs : Published<ReadReplayInputs>
{
    private const int MostStepsAtOnce = 50;

    private readonly Dictionary<string, IActionState> statesWithId = new()
    {
        ["Resolution"] = new ResolutionState(),
        ["Wait"] = new WaitState(),
        ["Tap"] = new TapState(),
        ["Swipe"] = new SwipeState(),
        ["Pinch"] = new PinchState(),
        ["Field"] = new FieldState(),
        ["While"] = new WhileState(),
        ["End"] = new EndState(),
    };

    private string[] macroToArray = [];
    private int index;
    private MacroLoops? loops;
    private bool isStepping;
    private bool isStepDue;

    /// <summary>True when a replay starts, false when it stops.</summary>
    public static event Action<bool>? OnReading;

    public required VirtualTouch virtualTouch { get; init; }

    public bool IsReading { get; private set; }

    /// <summary>The words of the line that is running.</summary>
    public string[] MacroArrayToActions { get; private set; } = [];

    /// <summary>The width of the screen that the macro was recorded on.</summary>
    public int WidthSaved { get; set; }

    public int HeightSaved { get; set; }

    public static void Test() => RirazuruzevuzuDovivu.ShowPointers(false);

    /// <summary>Takes the place of a replay that is running.</summary>
    public void StartReadingFile(string fileString)
    {
        Services.Dialogs.Toast("Replay is playing", isLong: true);
        DropActionsInFlight();
        (macroToArray, index, loops) = (fileString.Split(["\r\n", "\n"], StringSplitOptions.None), 0, null);
        (WidthSaved, HeightSaved, IsReading) = (Screen.Width, Screen.Height, true);
        OnReading?.Invoke(true);
        ReadLineOrLoop();
    }

    public void ReadCurrentMacro()
    {
        if (SaveReplayInputs.instance?.GetCurrentMacro() is { } macro)
            StartReadingFile(macro);
    }

    public void StopReadingFile()
    {
        Services.Dialogs.Toast("Replay has ended / stopped", isLong: true);
        IsReading = false;
        DropActionsInFlight();
        OnReading?.Invoke(false);
    }

    /// <summary>Every action calls this when it is done. Instant ones queue the step, so no macro can fill the stack.</summary>
    public void ReadLineOrLoop()
    {
        isStepDue = true;
        if (isStepping)
            return;
        isStepping = true;
        for (var steps = 0; isStepDue && IsReading && steps < MostStepsAtOnce; steps++)
        {
            isStepDue = false;
            Step();
        }
        isStepping = false;
        if (isStepDue && IsReading)
            StartRoutine(GoOnLater());
    }

    /// <summary>From here on, the lines come from the macro's blocks.</summary>
    internal void EnterLoops() => loops = new MacroLoops(macroToArray);

    /// <summary>A long loop of instant actions must neither hold up the frame nor heap up taps.</summary>
    private IEnumerable<Wait> GoOnLater()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => InputFeed.IsDrained);
        ReadLineOrLoop();
    }

    private void Step()
    {
        var line = loops is null ? macroToArray.ElementAtOrDefault(index++) : loops.ReadLoop();
        MacroArrayToActions = (line ?? "").Split(' ');
        if (MacroArrayToActions[0] == "")
        {
            StopReadingFile();
            return;
        }
        try
        {
            ReadAction(MacroArrayToActions[0].TrimStart());
        }
        catch (FormatException e)
        {
            Tester.Warn($"Cannot play \"{line}\". {e.Message}");
            StopReadingFile();
        }
    }

    private void ReadAction(string action) =>
        (
            statesWithId.GetValueOrDefault(action) ?? throw new FormatException("There is no such action.")
        ).Handle(this);

    private void DropActionsInFlight()
    {
        StopRoutines();
        virtualTouch.LetGo();
    }
}
