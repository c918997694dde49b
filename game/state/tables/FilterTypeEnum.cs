namespace Pellowick.Game;

public static class FilterTypeEnum
{
    /// <summary>The tabs of the decoration catalogue.</summary>
    public enum FurnitureFilterType
    {
        General,
        Table,
        Seats,
        Plant,
        Electronic,
        Cabinet,
    }
}
