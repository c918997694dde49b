namespace Pellowick.Game;

/// <summary>One station's economy: the formula of its prices and incomes and, in a loaded location's copy, its current state.</summary>
public sealed partial class ProductionData
{
    public required StringT productionName { get; init; }
    public required Sprite productionSprite { get; init; }

    /// <summary>0 until the station is bought.</summary>
    public int upgradeTier { get; set; } = 1;

    public int upgradeTierMax { get; init; } = 1;

    /// <summary>Seconds for one portion.</summary>
    public float productionTime { get; set; } = 1f;

    /// <summary>The pay for one portion at the current tier.</summary>
    public Carrot carrotIncome { get; private set; } = new();

    /// <summary>The price of the next tier. Buying the station costs <see cref="startingCost"/> instead.</summary>
    public Carrot carrotCost { get; private set; } = new();

    /// <summary>The tier from which each table-top is set up.</summary>
    public IReadOnlyList<int> tableTopCondition { get; init; } = [];

    /// <summary>The milestone tiers, in rising order. They pair with the next two lists.</summary>
    public IReadOnlyList<int> tierCondition { get; init; } = [];

    /// <summary>The cost factor from each milestone on; it replaces the one before.</summary>
    public IReadOnlyList<float> costDecreaseTier { get; init; } = [];

    /// <summary>The income factor gained at each milestone; these multiply.</summary>
    public IReadOnlyList<float> incomeIncreaseTier { get; init; } = [];

    public int coreIncomeMultiplier { get; set; }
    public int coreAllIncomeMultiplier { get; set; }
    public double startingCost { get; init; } = 1;
    public double baseIncome { get; init; } = 3;

    /// <summary>How much the price grows with each tier.</summary>
    public float factor { get; init; } = 1.1f;

    public ProductionData Copy()
    {
        var copy = (ProductionData)MemberwiseClone();
        copy.carrotCost = new Carrot(carrotCost);
        copy.carrotIncome = new Carrot(carrotIncome);
        return copy;
    }

    public void CalculateCurrentRevenue() =>
        Calculate(
            upgradeTier,
            (double)Math.Max(coreIncomeMultiplier, 1) * Math.Max(coreAllIncomeMultiplier, 1)
        );

    public void UpgradeProduction()
    {
        if (upgradeTier < upgradeTierMax)
            SetUpgradeProduction(upgradeTier + 1);
    }

    public void FullyUpgradeProduction() => SetUpgradeProduction(upgradeTierMax);

    public void LoadProductionData(int tier) => SetUpgradeProduction(tier);

    public void SetUpgradeProduction(int tier)
    {
        upgradeTier = tier;
        CalculateCurrentRevenue();
    }

    private void Calculate(int tier, double coreMultiplier)
    {
        var (costFactor, incomeFactor) = MilestoneFactors(tier);
        carrotCost = Carrot.Of(
            Math.Ceiling((startingCost * Math.Pow(factor, tier) + (tier - 1)) * costFactor)
        );

        // Rewritten in place: a waiter holds this very amount while carrying a portion.
        carrotIncome.SetValueFromDouble(Math.Ceiling(baseIncome * tier * incomeFactor * coreMultiplier));
    }

    private (double Cost, double Income) MilestoneFactors(int tier)
    {
        var (cost, income) = (1.0, 1.0);
        for (var i = 0; i < Math.Min(costDecreaseTier.Count, tierCondition.Count); i++)
        {
            if (tier < tierCondition[i])
                continue;
            cost = costDecreaseTier[i];
            income *= incomeIncreaseTier[i];
        }
        return (cost, income);
    }
}
