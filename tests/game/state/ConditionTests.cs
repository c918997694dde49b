/*
 * Checks the conditions that gate content: calendar windows, hours of the day and the state of the
 * save. Time comes from Clock.Provider, which is set to a fixed moment before each check that
 * needs it. RequirementCheck passes only when each requirement in the list holds.
 */
using Microsoft.Extensions.Time.Testing;
using static Pellowick.Game.Requirement;

namespace Pellowick.Game.Tests;

public sealed class ConditionTests
{
    [Theory]
    [InlineData(9, 3, false)]
    [InlineData(10, 3, true)]
    [InlineData(1, 4, true)]
    [InlineData(5, 5, true)]
    [InlineData(6, 5, false)]
    [InlineData(31, 12, false)]
    public void ADateWindowIncludesBothEndsAndDoesNotWrap(int day, int month, bool passes)
    {
        Clock.Provider = new FakeTimeProvider(new DateTimeOffset(2026, month, day, 12, 0, 0, TimeSpan.Zero));

        // The window runs from 10 March to 5 May. Months are weighed before days, so 1 April
        // passes although its day lies outside 10 to 5.
        Assert.Equal(
            passes,
            RequirementCheck([
                new() { requirementType = RequirementType.DateCheck, dates = new(10, 3, 5, 5) },
            ])
        );
        // A window from 20 December to 5 January holds on no day, not even 31 December.
        Assert.False(
            RequirementCheck([
                new() { requirementType = RequirementType.DateCheck, dates = new(20, 12, 5, 1) },
            ])
        );
    }

    [Fact]
    public void EveryRequirementMustHoldForTheSave()
    {
        Statics.Reset();
        SaveManager.NewSave();
        Requirement[] requirements =
        [
            new() { requirementType = RequirementType.ItemCheck, itemNum = 3 },
            new() { requirementType = RequirementType.LevelCheck, levelNum = 2 },
            new() { requirementType = RequirementType.MissingDiary, diaryNum = 4 },
        ];

        Assert.False(RequirementCheck(requirements));
        // A new save has only location 0; adding location 1 satisfies the level number 2.
        SaveManager.AddLocation(1);
        Assert.True(RequirementCheck(requirements));
        SaveManager.AddDiary(4);
        Assert.False(RequirementCheck(requirements));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(17, true)]
    [InlineData(18, false)]
    [InlineData(23, false)]
    public void AnHourWindowEndsBeforeItsSecondHourAndDoesNotWrap(int hour, bool holds)
    {
        // Minute 59 shows that only the hour counts: 17:59 is inside 9 to 18 and 18:59 is not. The
        // range 22 to 2 doesn't cover 23:59.
        Clock.Provider = new FakeTimeProvider(new DateTimeOffset(2026, 3, 1, hour, 59, 0, TimeSpan.Zero));
        Assert.Equal(holds, TimeRange.CheckTime(new([(22, 2), (9, 18)])));
    }
}
