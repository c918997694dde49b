/*
 * Drives separate level components through simulated input, frames and dates, and checks what they
 * do to the scene. Seconds and Frames advance the simulated time, so timings are chosen just below
 * or above a limit to show on which side a component acts. The last two tests call their component
 * directly and need no time to pass.
 */
namespace Pellowick.Game.Tests;

public sealed class LevelComponentTests : Stage
{
    [Fact]
    public void ALongPressRepeatsAfterItsHoldTimeAndReportsItsEndOnce()
    {
        var button = Canvas.OnScreen(Root, "Screen", 0).Object.Child("Button").Sized(200, 200);
        button.Add(new Button());
        var press = button.Add(new DetectButtonLongPress());
        var (repeats, ends) = (0, 0);
        press.onLongPressDo.Bind(() => repeats++);
        press.afterLongPressDo.Bind(() => ends++);
        Frames();

        InputFeed.Press(Screen.Center);
        Seconds(1.27f);
        // The second after the release gives a stray repeat or a second end report time to show
        // up.
        InputFeed.Release(Screen.Center);
        Seconds(1);

        Assert.Equal((3, 1), (repeats, ends));
    }

    [Fact]
    public void AHintCountsFromZeroAgainAfterItsTriggerWasHidden()
    {
        var (trigger, hint) = (Root.Child("Trigger"), Root.Child("Hint").Hidden());
        Root.Add(
            new HelperFinger
            {
                secondsToTrigger = 2,
                triggerObj = trigger,
                objToSetActive = hint,
            }
        );

        Seconds(1.5f);
        trigger.Hide();
        Frames();
        trigger.Show();
        // The trigger has now been visible for 3 seconds in all, beyond the limit of 2, but just
        // 1.5 since it came back. Another 0.6 makes 2.1 and brings the hint.
        Seconds(1.5f);
        Assert.False(hint.Active);

        Seconds(0.6f);
        Assert.True(hint.Active);
    }

    /// <summary>
    /// The window runs from December to 15 January, so its start month is greater than its end
    /// month and a plain "between" test would fail. The last day still belongs to it: the 15th does
    /// nothing, the 16th acts.
    /// </summary>
    [Theory]
    [InlineData(12, 31, false)]
    [InlineData(1, 15, false)]
    [InlineData(1, 16, true)]
    public void ADateCheckActsOnlyOutsideItsWindowEvenAcrossTheNewYear(int month, int day, bool acts)
    {
        // Taking the following year puts the date ahead of the present clock whatever the month.
        WallClock.SetUtcNow(new(Clock.Now.Year + 1, month, day, 12, 0, 0, TimeSpan.Zero));
        var icon = Root.Child("Icon");
        icon.Add(
            new Check
            {
                check = Check.CheckType.Date,
                action = new(icon.Hide),
                startMonth = 12,
                endMonth = 1,
                endDate = 15,
            }
        );

        Seconds(1.1f);

        Assert.Equal(acts, !icon.Active);
    }

    /// <summary>
    /// Two seats lie exactly at the search distance of 1, which still counts, and are sorted by
    /// number rather than by creation. With seat2 and seat3 near, number 1 is missing and the group
    /// stays empty. The seat1 at distance 5 must not fill that gap.
    /// </summary>
    [Theory]
    [InlineData("seat1", "seat1 seat2")]
    [InlineData("seat3", "")]
    public void AGroupTakesTheSeatsNearItInOrderUnlessTheirNumbersHaveAGap(string secondSeat, string expected)
    {
        Root.Child("seat2").At(1, 0);
        Root.Child(secondSeat).At(-1, 0);
        Root.Child("seat1").At(5, 0);
        var group = Root.Child("Group").Add(new TableGroup());

        group.SearchSeatAndTable(seatDistance: 1, tableDistance: 1);

        Assert.Equal(expected, string.Join(' ', group.seatObject.Select(seat => seat.Name)));
    }

    [Fact]
    public void ACounterTakesItsPresentShapeAsItsFirstAndKeepsTheOthers()
    {
        var wood = Root.Child("Wood").At(1, 2).Sized(3, 4).Add(new SpriteRenderer());
        var counter = new ProductionExpand
        {
            _spriteRenderer = wood,
            spritePosition = [new(5, 6)],
            spriteSize = [new(7, 8)],
        };

        // This puts the renderer's current position and size in front of the lists, so the
        // configured shape moves from index 0 to 1. It has to run before SetSize for the indexes
        // below to hold.
        counter.SetPositionAndSize();

        counter.SetSize(1);
        Assert.Equal((new Vector2(5, 6), new Vector2(7, 8)), (wood.Object.LocalPosition, wood.Object.Size));
        counter.SetSize(0);
        Assert.Equal((new Vector2(1, 2), new Vector2(3, 4)), (wood.Object.LocalPosition, wood.Object.Size));
    }
}
