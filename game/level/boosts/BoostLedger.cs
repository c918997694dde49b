using static Pellowick.Game.AdsCampaignData.AdsEffect;

namespace Pellowick.Game;

/// <summary>
/// Keeps every boost in force exactly once. It remembers each number that it overwrites, so boosts come off
/// without a trace, in any order, and go back on over whatever has changed beneath them.
/// </summary>
public sealed class BoostLedger(GameManager hub)
{
    private readonly List<Boost> inForce = [];
    private readonly Stack<Action> restores = [];
    private LevelManager? level;

    private CollectionView.CollectionData Collection => hub.sceneRef.collectionView.collectionData;

    public void Add(Boost boost) => Beneath(() => inForce.Add(boost));

    /// <summary>Does nothing for a boost that is not in force.</summary>
    public void Remove(Boost boost) => Beneath(() => inForce.Remove(boost));

    /// <summary>Names the restaurant that the boosts work on; null while there is none.</summary>
    public void MoveTo(LevelManager? restaurant) => Beneath(() => level = restaurant);

    /// <summary>Makes a change to the unboosted numbers, such as an upgrade.</summary>
    public void Beneath(Action change)
    {
        while (restores.TryPop(out var restore))
            restore();
        change();
        inForce.ForEach(Apply);
        level?.FollowBoosts();
        hub.effectData.rainEffect.Active =
            level is { indoor: false } && inForce.Exists(boost => boost.Effect == MakeItRain);
    }

    private void Apply(Boost boost)
    {
        var perks = Collection;
        switch (boost.Effect)
        {
            case IncreaseTipAmount:
                Scale(perks.tipMultiplier, boost.Factor, value => perks.tipMultiplier = value);
                break;
            case IncreaseTipPercentage:
                Overwrite(perks.tipChance, boost.Scale(perks.tipChance), value => perks.tipChance = value);
                break;
            case IncreaseCustomerSpeed:
                Scale(perks.customerMoveSpeed, boost.Factor, value => perks.customerMoveSpeed = value);
                break;
            case IncreaseWaiterSpeed when level is { } here:
                Scale(here.waiterSpeedMultiplier, boost.Factor, value => here.waiterSpeedMultiplier = value);
                break;
            case IncreaseStationReward:
                level?.productionData.ForEach(station => RaiseIncome(station, boost));
                break;
            case DecreaseProductionTime:
                level?.productionData.ForEach(station =>
                    Scale(station.productionTime, boost.TimeFactor, value => station.productionTime = value)
                );
                break;
            case DoubleManagerEffect:
                foreach (var (index, row) in hub.gameData.characterData.managers.Index())
                    DoubleManager(index, row);
                break;
        }
    }

    // The factor is 0 until an upgrade sets it, and the income formula reads that as 1.
    private void RaiseIncome(ProductionData station, Boost boost) =>
        Overwrite(
            station.coreAllIncomeMultiplier,
            boost.Scale(Math.Max(1, station.coreAllIncomeMultiplier)),
            value =>
            {
                station.coreAllIncomeMultiplier = value;
                station.CalculateCurrentRevenue();
            }
        );

    private void DoubleManager(int index, CharacterData.UnitStats row)
    {
        if (row is not { isAvailable: true, hasModifiers: true })
            return;
        Scale(row.modifierDescription, 2, value => row.modifierDescription = value);
        Scale(
            row.modifierValue,
            2,
            value =>
            {
                row.modifierValue = value;
                if (level?.FindManager(index) is not null)
                    level.ProcessModifierAll(row);
            }
        );
    }

    private void Scale(float plain, float factor, Action<float> write) =>
        Overwrite(plain, plain * factor, write);

    private void Overwrite<T>(T plain, T boosted, Action<T> write)
    {
        write(boosted);
        restores.Push(() => write(plain));
    }
}
