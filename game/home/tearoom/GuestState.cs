namespace Pellowick.Game;

/// <summary>How far a guest's visit has come. The save stores the number.</summary>
public enum GuestState
{
    Waiting,
    BadDrink,
    GoodDrink,
    BestDrink,
}
