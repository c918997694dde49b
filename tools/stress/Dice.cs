namespace Pellowick.Tools;

/// <summary>Draws from a trial's own random numbers, which leave the game's alone.</summary>
internal static class Dice
{
    public static bool OneIn(this Random dice, int chances) => dice.Next(chances) == 0;

    public static float Between(this Random dice, float least, float most) =>
        least + dice.NextSingle() * (most - least);

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>Draws one of the choices, each as often as its weight says.</summary>
    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices, Func<T, double> weight) =>
        dice.Shuffled(choices, weight).First();

    /// <summary>All the choices in a random order, in which the heavier ones tend to come first.</summary>
    public static IEnumerable<T> Shuffled<T>(
        this Random dice,
        IEnumerable<T> choices,
        Func<T, double> weight
    ) => choices.OrderBy(choice => -Math.Log(1 - dice.NextDouble()) / weight(choice));
}
