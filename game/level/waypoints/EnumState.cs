namespace Pellowick.Game;

/// <summary>Holds the kinds of place that a walker can be sent to.</summary>
public static class EnumState
{
    public enum TaskState
    {
        None,
        Machine,
        Table,
        Exit,
        FoodTable,
    }
}
