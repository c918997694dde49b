/*
 * Picks a fish by a weighted roll, places its catch zone, and sweeps an indicator to and fro until
 * a release is judged. RandomFish leads through SelectFish and SetRandomTargetRange to
 * SetTargetRange, which leaves the bounds that CheckHit compares with indicatorValue. ResetMeter
 * has to run before a fish is hooked, since it sets the limits that the placing relies on.
 */
using static Pellowick.Game.FishData.Data;

namespace Pellowick.Game;

// Which fish bites, and the meter on which it is fought. Places on the meter are in pixels from its middle.
public sealed partial class FishMiniGame
{
    public const float commonFishCatchZoneSize = 100;
    public const float uncommonFishCatchZoneSize = 70;
    public const float rareFishCatchZoneSize = 55;
    public const float legendaryFishCatchZoneSize = 30;
    public const float fishCharmAdditionSize = 10;

    /// <summary>The limits within which the zone is placed.</summary>
    private float leftMax,
        rightMax;

    private bool movingRight = true;

    public required SceneObject catchZone { get; init; }

    public required SceneObject indicator { get; init; }

    public required SceneObject centerPin { get; init; }

    public required SceneObject targetStart { get; init; }

    public required SceneObject targetEnd { get; init; }

    public required Animator meterAnimator { get; init; }

    /// <summary>The fish on the hook.</summary>
    public int fishNum { get; private set; }

    public float moveSpeed { get; private set; }

    public float width { get; private set; } = commonFishCatchZoneSize;

    public float minRange { get; private set; }

    public float maxRange { get; private set; }

    public float indicatorValue { get; private set; }

    private static bool HasCharm => Record.premiumData.hasFishCharm;

    /// <summary>What a roll from 0 to 999 hooks.</summary>
    public static Rarity RarityOf(int roll, bool hasCharm) =>
        roll switch
        {
            _ when roll < (hasCharm ? 10 : 1) => Rarity.Legendary,
            < 100 => Rarity.Rare,
            < 300 => Rarity.Uncommon,
            _ => Rarity.Common,
        };

    public void RandomFish()
    {
        var roll = Rng.Range(0, 1000);
        if (HasCharm)
            Log.Info($"SaveManager.data.premiumData.hasFishCharm, has charm: {roll}");
        // With a roll of 5 the charm gives a legendary, as 5 is below 10; without it the limit is
        // 1 and the same roll is rare. The charm takes its nine extra numbers from the rare ones.
        var rarity = RarityOf(roll, HasCharm);
        SelectFish(firstGame && rarity == Rarity.Legendary ? Rarity.Rare : rarity);
        catchZone.Show();
    }

    /// <summary>Hooks a fish of that rarity or, when none is about, any other.</summary>
    public void SelectFish(Rarity rarity)
    {
        var wanted = fishList.Where(fish => Table[fish].rarity == rarity).ToList();
        fishNum = Rng.Pick(wanted.Count > 0 ? wanted : fishList);
        // Size and speed follow the fish picked, whose rarity may differ from the one asked for.
        // The charm widens only rare and legendary zones: a legendary one grows from 30 to 40.
        var charm = HasCharm ? fishCharmAdditionSize : 0;
        (var size, moveSpeed) = Table[fishNum].rarity switch
        {
            Rarity.Common => (commonFishCatchZoneSize, 500),
            Rarity.Uncommon => (uncommonFishCatchZoneSize, 650),
            Rarity.Rare => (rareFishCatchZoneSize + charm, 800),
            _ => (legendaryFishCatchZoneSize + charm, 1000),
        };
        SetRandomTargetRange(size);
    }

    public void SetRandomTargetRange(float size)
    {
        width = size;
        // Staying one size inside the limits keeps the whole hit range within them: with leftMax
        // at -300 and a size of 55, the centre is at least -245 and the range starts at -300 or
        // later.
        var center = Rng.Range(leftMax + size, rightMax - size);
        // Twice as wide as the zone that is drawn, so a near miss still counts.
        SetTargetRange(center, center - size, center + size);
    }

    public void SetTargetRange(float center, float min, float max)
    {
        (minRange, maxRange) = (min, max);
        // Draws the zone from width, which must be set by now; hits are judged by the range alone.
        catchZone.At(center, catchZone.LocalPosition.Y).Sized(width, catchZone.Size.Y);
    }

    public void MoveIndicator()
    {
        var (left, right) = (targetStart.LocalPosition.X, targetEnd.LocalPosition.X);
        indicatorValue = Math.Clamp(
            indicatorValue + (movingRight ? moveSpeed : -moveSpeed) * Time.Delta,
            left,
            right
        );
        // The clamp lands the value exactly on an end, so these comparisons turn the direction
        // there.
        movingRight = movingRight ? indicatorValue < right : indicatorValue <= left;
        UpdateIndicatorPosition();
    }

    public void UpdateIndicatorPosition()
    {
        indicator.At(indicatorValue, indicator.LocalPosition.Y);
        centerPin.At(indicatorValue, centerPin.LocalPosition.Y);
    }

    public bool CheckHit()
    {
        var hit = minRange <= indicatorValue && indicatorValue <= maxRange;
        meterAnimator.Play(hit ? "win" : "lose");
        return hit;
    }

    private void ResetMeter()
    {
        catchZone.Hide();
        indicatorValue = 0;
        (leftMax, rightMax) = (targetStart.LocalPosition.X + width, targetEnd.LocalPosition.X - width);
        // Needs the limits set just above, and brings width back to the common size.
        SetRandomTargetRange(commonFishCatchZoneSize);
        UpdateIndicatorPosition();
    }
}
