/*
 * Turns touches into the text that ReadReplayInputs plays back. StartRecording waits out a lead-in
 * and then sets the two flags; from there Update advances the timers and hands one finger to
 * DetectTapAndSwipe and two to DetectPinch, which may write lines when a finger lifts. Lines
 * collect in sb, and each new one sends the whole text through OnWritingInputs, where
 * SaveReplayInputs picks it up. Typed text arrives apart from Update, through the EndEdit event of
 * the field last tapped.
 */
using System.Text;

namespace Pellowick.Qa;

/// <summary>Records taps, swipes, pinches and typed texts as a macro, one action to a line.</summary>
public sealed class WriteReplayInputs : Published<WriteReplayInputs>
{
    private const float LeadInSeconds = 1;
    private const float LongestTap = 50;
    private const float ShortestPinch = 20;

    private readonly StringBuilder sb = new();
    private Routine? leadIn;
    private float timer;
    /// <summary>
    /// Seconds since the last tap, swipe or pinch was written, whereas timer counts the whole
    /// recording.
    /// </summary>
    private float actualTime;
    private Vector2? startTouchPosition;
    private (Vector2 Zero, Vector2 One)? pinchStart;
    private TextField? watchedField;

    /// <summary>Gets the whole text after every line.</summary>
    public static event Action<string>? OnWritingInputs;

    public bool isWriting { get; private set; }

    /// <summary>While false, touches are not recorded and the timers stand still.</summary>
    public bool IsWriteAllowed { get; set; }

    /// <summary>Recording, or about to.</summary>
    public bool IsBusy => isWriting || leadIn is { IsDone: false };

    /// <summary>
    /// Whole seconds are cut, not rounded: 75.9 gives 1:15.
    /// </summary>
    public string GetActualTimer() => $"{(int)timer / 60:0}:{(int)timer % 60:00}";

    public void StartRecording()
    {
        Services.Dialogs.Toast("Recording starts in 1 second...", isLong: true);
        leadIn?.Stop();
        leadIn = StartRoutine(BeginAfterLeadIn());
    }

    public void StopRecording()
    {
        Services.Dialogs.Toast("Recording has being stopped", isLong: true);
        leadIn?.Stop();
        Watch(null);
        (isWriting, IsWriteAllowed, actualTime, timer) = (false, false, 0, 0);
    }

    protected override void Update()
    {
        if (!isWriting || !IsWriteAllowed)
            return;
        timer += Time.Delta;
        actualTime += Time.Delta;
        // The replay scales points by the Resolution line, so it has to stand before the first
        // action.
        if (Input.Touches.Count > 0 && sb.Length == 0)
            WriteTxt($"Resolution {AppFacts.Resolution}");
        if (Input.Touches is [var finger])
            DetectTapAndSwipe(finger);
        else if (Input.Touches is [var zero, var one])
            DetectPinch(zero, one);
    }

    private static string Words(params Vector2[] points) =>
        string.Join(' ', points.Select(point => $"{ValueText.Of(point.X)} {ValueText.Of(point.Y)}"));

    private IEnumerable<Wait> BeginAfterLeadIn()
    {
        yield return Wait.Seconds(LeadInSeconds);
        // The old macro is kept until the lead-in is over. An empty sb also makes the next touch
        // write a new Resolution line.
        sb.Clear();
        SaveReplayInputs.instance?.ClearReplayMacro();
        (actualTime, startTouchPosition, pinchStart) = (0, null, null);
        isWriting = IsWriteAllowed = true;
    }

    private void DetectTapAndSwipe(Touch finger)
    {
        if (finger.Phase == TouchPhase.Began)
            startTouchPosition = finger.Position;
        if (finger.Phase != TouchPhase.Ended || startTouchPosition is not { } start)
            return;
        startTouchPosition = null;

        // A stroke is measured by how far the finger went. Measured by how much nearer to or further from the
        // screen's corner it ended, a stroke round that corner would be written as a tap, and replayed as one.
        if (Vector2.Distance(start, finger.Position) > LongestTap)
            WriteSwipe(start, finger.Position);
        else
            WriteTap(finger.Position);
    }

    private void DetectPinch(Touch zero, Touch one)
    {
        // Whichever finger is lifted last is no tap of its own.
        startTouchPosition = null;
        if (Either(TouchPhase.Began))
            pinchStart = (zero.Position, one.Position);
        if (!Either(TouchPhase.Ended) || pinchStart is not var (touchZeroStartPos, touchOneStartPos))
            return;
        // Cleared so that lifting the second finger does not write the pinch again.
        pinchStart = null;
        if (
            Vector2.Distance(touchZeroStartPos, zero.Position) > ShortestPinch
            && Vector2.Distance(touchOneStartPos, one.Position) > ShortestPinch
        )
            WritePinch(touchZeroStartPos, zero.Position, touchOneStartPos, one.Position);

        bool Either(TouchPhase phase) => zero.Phase == phase || one.Phase == phase;
    }

    private void WriteTap(Vector2 touchPosition)
    {
        DetectInputField();
        WriteAfterWait($"Tap {Words(touchPosition)}");
    }

    private void WriteSwipe(Vector2 startPos, Vector2 endPos) =>
        WriteAfterWait($"Swipe {Words(startPos, endPos)}");

    private void WritePinch(
        Vector2 startZeroPos,
        Vector2 endZeroPos,
        Vector2 startOnePos,
        Vector2 endOnePos
    ) => WriteAfterWait($"Pinch {Words(startZeroPos, endZeroPos, startOnePos, endOnePos)}");

    /// <summary>
    /// A macro holds one action to a line, so line breaks are stored as a backslash and an n, which
    /// FieldState turns back. No Wait is written and actualTime runs on: with 4 seconds of typing
    /// and a tap 1 second later, the replay fills the field at once and then waits 5.
    /// </summary>
    private void WriteField(string text)
    {
        WriteTxt($"Field {text.ReplaceLineEndings(@"\n")}");
        Watch(null);
    }

    /// <summary>
    /// Taps at 2.5 and 4 seconds give Wait 2.5 and Wait 1.5, as the count restarts after each
    /// action.
    /// </summary>
    private void WriteAfterWait(string line)
    {
        WriteTxt($"Wait {ValueText.Of(actualTime)}");
        WriteTxt(line);
        actualTime = 0;
    }

    private void WriteTxt(string text)
    {
        sb.Append(text).Append('\n');
        OnWritingInputs?.Invoke(sb.ToString());
    }

    private void DetectInputField()
    {
        if (Pointer.Selected?.Get<TextField>() is { } tapped)
            Watch(tapped);
    }

    private void Watch(TextField? field)
    {
        // The old listener goes first, so one field at most is watched, and tapping the same field
        // twice does not write its text twice.
        watchedField?.EndEdit.RemoveListener(WriteField);
        watchedField = field;
        watchedField?.EndEdit.AddListener(WriteField);
    }
}
