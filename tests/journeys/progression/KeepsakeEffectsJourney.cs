/*
 * Measures what a perk level is worth by playing the same stretch twice and dividing the results.
 * Gain starts one game with the perk at the top level and one at 0, from the same location,
 * furnishing and no-ads pass, so that only the perk differs. The measure passed to it then plays
 * on and returns one number, such as a payment, a count of tips or a span of seconds.
 */
namespace Pellowick.Journeys;

/// <summary>Plays the same stretch without a keepsake and with it at the top level.</summary>
public sealed class KeepsakeEffectsJourney : ProgressionJourney
{
    private const int Top = CollectionView.CollectionData.TopLevel;

    [Fact]
    public void TheTipJarBringsMoreTips() =>
        Assert.True(Gain((perks, level) => perks.tipPLv = level, CountTips) > 2);

    [Fact]
    public void ThePurseDoublesATip() =>
        Assert.Equal(
            2,
            Gain((perks, level) => (perks.tipPLv, perks.tipMultiLv) = (Top, level), FirstTip),
            0.001
        );

    [Fact]
    public void TheSkateDoublesAGuestsStride() =>
        Assert.Equal(2, Gain((perks, level) => perks.customerMovSpdLv = level, LongestStride), 0.01);

    [Fact]
    public void TheWhiskTriplesThePayOfDoubleTime() =>
        Assert.Equal(3, Gain((perks, level) => perks.adRevEffLv = level, FirstDoubledPayment), 0.001);

    [Fact]
    public void TheHourglassMakesDoubleTimeLastFiveTimesAsLong() =>
        Assert.Equal(5, Gain((perks, level) => perks.adRevDurLv = level, SecondsOfDoubleTime), 0.01);

    [Fact]
    public void ThePiggyBankAndTheLampMultiplyWhatIsEarnedAway()
    {
        Assert.Equal(4, Gain((perks, level) => perks.offRevMultiLv = level, PayForTwentyMinutesAway), 0.001);
        Assert.Equal(5, Gain((perks, level) => perks.offRewardDurLv = level, PayForTwentyMinutesAway), 0.001);
    }

    [Fact]
    public void TheHorseshoeTurnsAMiddlingBonusToGold()
    {
        var gain = Gain(
            (perks, level) => perks.gemPLv = level,
            () =>
            {
                // Starting from 10 keeps the divisor above zero when the plain run pays no gold. A
                // ratio of 2 then means 20 against an untouched 10.
                Save.goldCarrot = 10;
                TakeBonus(roll: 25);
                return Save.goldCarrot;
            }
        );
        Assert.Equal(2, gain);
    }

    [Fact]
    public void TheCanAddsTwoHelpingsToTheBonus() =>
        Assert.Equal(
            103 / 101.0,
            Gain((perks, level) => perks.adRevMultiLv = level, () => TakeBonus(roll: 99)),
            0.001
        );

    private double Gain(Action<SaveManager.PremiumData, int> own, Func<double> measure)
    {
        return With(Top) / With(0);

        double With(int level)
        {
            Start(save =>
            {
                save.Furnish(LocationPlan.Load("0-0"), 0.6f);
                // With the pass an offer pays at once, so a tap on DoubleTime needs no video to be
                // played.
                save.premiumData.hasNoAds = true;
                own(save.premiumData, level);
            });
            return measure();
        }
    }

    private double CountTips()
    {
        var tips = 0;
        while (Time.Now < 300)
        {
            Game.Wait(1);
            foreach (var tip in Level.tableList.Select(table => table.tipObject).OfType<CarrotPayment>())
            {
                // A counted tip is removed, or the look one second later would count it again.
                tip.Object.Destroy();
                tips++;
            }
        }
        // At least 1 is returned, so a plain run without tips cannot make Gain divide by zero.
        return Math.Max(1, tips);
    }

    private double FirstTip()
    {
        Game.WaitFor("Tip", seconds: 120);
        return PaidBy("Tip");
    }

    private double LongestStride()
    {
        Game.WaitUntil(
            () => Level.customerAI.Exists(guest => guest.state_AI == Customer_AI.State_AI.Request),
            seconds: 60
        );
        var walker = Level.customerAI.First(guest => guest.state_AI == Customer_AI.State_AI.Request).Object;
        // The longest of twenty steps is taken, so steps in which the guest stands still do not
        // lower the result.
        return Enumerable
            .Range(0, 20)
            .Max(_ =>
            {
                var from = walker.Position;
                Game.Step();
                return Vector2.Distance(from, walker.Position);
            });
    }

    private double FirstDoubledPayment()
    {
        Game.Tap("DoubleTime");
        var before = Save.carrot.ToDouble();
        Game.WaitUntil(() => Save.carrot.ToDouble() > before, seconds: 60);
        return Save.carrot.ToDouble() - before;
    }

    private double SecondsOfDoubleTime()
    {
        Game.Tap("DoubleTime");
        var start = Time.Now;
        // The limit has to hold the top run, which lasts five times the plain one: 700 seconds
        // leaves room for a plain run of up to 140.
        Game.WaitUntil(() => !Hub.isDoubleTime, seconds: 700);
        return Time.Now - start;
    }

    private double PayForTwentyMinutesAway()
    {
        Restart(TimeSpan.FromMinutes(20.1));
        return PaidBy("ClaimPlain");
    }

    private double TakeBonus(int roll)
    {
        Game.WaitUntil(() => Hub.hasBonusCarrot, seconds: 40);
        // The roll is set once the bonus is there and just before it is shown, so both runs get
        // the same one.
        Hub.goldCarrotChance = roll;
        Hub.ShowBonusCarrot();
        return PaidBy("BonusCarrots");
    }

    private double PaidBy(string button)
    {
        // Aiming comes before the purse is read, so that coins earned while the button is awaited
        // do not count as its payment.
        var point = Game.Aim(button);
        var before = Save.carrot.ToDouble();
        Game.Tap(point);
        return Save.carrot.ToDouble() - before;
    }
}
