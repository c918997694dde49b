/*
 * Checks the recording of touches as a text macro and its replay. The constructor puts a holder, a
 * recorder and a player on the stage, plus a Pad that covers the screen and notes the x of each
 * click. Replay tests hand the player a text, run frames and compare the noted clicks. Recording
 * tests call Record, feed in touches and read the lines back from the holder through Actions. Time
 * moves only as frames are run, so waits are exact.
 */
namespace Pellowick.Qa.Tests;

public sealed class MacroTests : QaTest
{
    private readonly SaveReplayInputs holder;
    private readonly WriteReplayInputs recorder;
    private readonly ReadReplayInputs player;
    private readonly Pad pad;

    public MacroTests()
    {
        holder = Root.Add(new SaveReplayInputs());
        recorder = Root.Add(new WriteReplayInputs());
        player = Root.Add(new ReadReplayInputs { virtualTouch = Root.Add(new VirtualTouch()) });
        pad = Canvas.OnScreen(Root, "Canvas", 0).Object.Child("Pad").Sized(Screen.Size).Add(new Pad());
    }

    /// <summary>
    /// Leaves out the waits, whose lengths depend on frame timing, so tests compare just the
    /// gestures and the resolution line.
    /// </summary>
    private IEnumerable<string> Actions =>
        holder
            .GetReplayAsString.Split('\n')
            .Where(line => line != "" && !line.StartsWith("Wait", StringComparison.Ordinal));

    /// <summary>
    /// A loop's number counts repeats after the first pass, so "While 2" taps three times and a
    /// bare "While" once. "Resolution 540 x 960" doubles positions on the 1080 wide screen, turning
    /// 10 into 20. A comma works as a decimal point. A blank line in the middle or a line that
    /// cannot be read ends the replay there, keeping the taps already made.
    /// </summary>
    [Theory]
    [InlineData("While 2|Tap 10 10|End|Tap 20 20|", "10 10 10 20")]
    [InlineData("While 1|Tap 10 10|While 2|Tap 20 20|End|Tap 30 30", "10 20 20 20 30 10 20 20 20 30")]
    [InlineData("While 1|Tap 10 10|End|While 1|Tap 20 20|End|", "10 10 20 20")]
    [InlineData("Tap 5 5|While|Tap 10 10|End", "5 10")]
    [InlineData("End|Tap 10,5 10", "10.5")]
    [InlineData("While 1|Field The End While|Tap 10 10|End", "10 10")]
    [InlineData("Resolution 540 x 960 @ 60Hz\r|Tap 10 10\r|", "20")]
    [InlineData("Tap 10 10||Tap 20 20", "10")]
    [InlineData("Tap 10 10|Tap 20|Tap 30 30", "10")]
    [InlineData("Tap 10 10|Dance|Tap 30 30", "10")]
    [InlineData("While x|Tap 10 10|End", "")]
    [InlineData("Resolution 0 x 0|Tap 10 10", "")]
    public void A_macro_taps_in_its_order_and_ends(string lines, string taps)
    {
        player.StartReadingFile(lines.Replace('|', '\n'));
        Frames(5);

        Assert.Equal(taps, string.Join(' ', pad.Taps.Select(x => ValueText.Of(x))));
        Assert.False(player.IsReading);
    }

    [Fact]
    public void A_long_run_of_instant_actions_neither_fills_the_stack_nor_holds_up_a_frame()
    {
        // The body runs 200001 times and needs no waiting. The player must still be reading when
        // this call returns, which shows that the work is spread over frames.
        player.StartReadingFile("While 200000\nField x\nEnd\nTap 10 10");
        Assert.True(player.IsReading);

        Frames(10_000);
        Assert.Equal([10], pad.Taps);
    }

    /// <summary>
    /// The first macro taps at once, at 1 doubled to 2, and then waits. The second replaces it: its
    /// tap lands at 10, so the old resolution is forgotten too. Its own wait lasts the full 3
    /// seconds, although the old one would have ended after 1, and the old second tap, at 4, never
    /// comes.
    /// </summary>
    [Fact]
    public void A_new_replay_starts_at_its_top_and_the_old_one_s_wait_does_not_hurry_it()
    {
        player.StartReadingFile("Resolution 540 x 960\nTap 1 1\nWait 1\nTap 2 2");
        player.StartReadingFile("Tap 10 10\nWait 3\nTap 20 20");

        Seconds(2);
        Assert.Equal([2, 10], pad.Taps);
        Seconds(1.1f);
        Assert.Equal([2, 10, 20], pad.Taps);
    }

    [Fact]
    public void A_stroke_is_a_swipe_by_its_length_in_any_direction()
    {
        Record();

        // This stroke is 50 long (30 across, 40 up) and counts as a tap where it ended. The next
        // is about 141 long and becomes a swipe, though it runs downwards.
        Drag(new(100, 100), new(130, 140));
        Drag(new(300, 400), new(400, 300));

        Assert.Equal(["Resolution 1080 x 1920 @ 60Hz", "Tap 130 140", "Swipe 300 400 400 300"], Actions);
        Assert.Equal(Clock.Now, holder.dateTimeNow);
    }

    [Fact]
    public void A_pinch_is_one_line_and_zooms_the_same_when_it_is_replayed()
    {
        var camera = Root.Child("Camera").Add(new Camera());
        Root.Add(new PanZoom());
        Record();

        foreach (
            var (report, spread) in new (Action<Vector2, int>, int)[]
            {
                (InputFeed.Press, 100),
                (InputFeed.Move, 200),
                (InputFeed.Release, 200),
            }
        )
        {
            // Both fingers are reported before the frame runs, so they move together: from 400 and
            // 600 out to 300 and 700.
            report(new(500 - spread, 900), 0);
            report(new(500 + spread, 900), 1);
            Frames();
        }
        recorder.StopRecording();

        // The line holds start and end of the first finger, then start and end of the second. The
        // skipped line is the resolution.
        Assert.Equal(["Pinch 400 900 300 900 600 900 700 900"], Actions.Skip(1));
        Assert.Equal(6, camera.OrthographicSize, 0.01f);

        player.ReadCurrentMacro();
        Seconds(1.5f);

        // The replay starts from the size of 6 that the fingers left and zooms in further to 4.
        Assert.Equal(4, camera.OrthographicSize, 0.01f);
        Assert.False(player.IsReading);
    }

    /// <summary>
    /// The first case stops while the recorder is still in its lead-in, the second after it. The
    /// two seconds that follow give a lead-in that was not cancelled time to start recording, and
    /// the tap would then show up.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void The_stop_cheat_ends_a_recording_even_in_its_lead_in(float afterSeconds)
    {
        recorder.StartRecording();
        Seconds(afterSeconds);

        ReplaySystemCheats.StopRecordingAndUpload();
        Seconds(2);
        Tap(Screen.Center);

        Assert.True(holder.IsReplayMacroEmpty());
    }

    private void Record()
    {
        // Recording begins only after a lead-in of about a second; touches made before that would
        // be missed.
        recorder.StartRecording();
        Seconds(1.1f);
    }

    private sealed class Pad : Component, IClickHandler
    {
        public List<float> Taps { get; } = [];

        public void OnClick(Pointer pointer) => Taps.Add(pointer.Position.X);
    }
}
