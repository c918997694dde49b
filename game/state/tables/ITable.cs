namespace Pellowick.Game;

/// <summary>A data table. A row's position is its number in the save, so rows are only ever appended.</summary>
public interface ITable
{
    static abstract string File { get; }
}
