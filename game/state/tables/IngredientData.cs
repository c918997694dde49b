namespace Pellowick.Game;

/// <summary>What drinks are brewed from, with the seeds that it grows from.</summary>
public sealed class IngredientData : ITable
{
    public static string File => "tables/ingredients.json";

    public IReadOnlyList<Data> dataList { get; init; } = [];

    /// <summary>One ingredient.</summary>
    public sealed class Data
    {
        public required StringT ingredientName { get; init; }
        public required StringT ingredientDescription { get; init; }
        public required Sprite ingredientIcon { get; init; }

        /// <summary>It comes from brewing, so it has no seed and no plant.</summary>
        public bool IsBrewed { get; init; }

        /// <summary>The ids of the plant's growth stages.</summary>
        public IReadOnlyList<string> plantPrefab { get; init; } = [];

        public Sprite? seedIcon { get; init; }
        public StringT seeedName { get; init; } = new();
        public StringT seedDescription { get; init; } = new();
        public int SeedPrice { get; init; }
        public int SeedGrowHours { get; init; }

        public bool IsNotBrewed => !IsBrewed;
    }
}
