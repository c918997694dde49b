namespace Pellowick.Game;

/// <summary>A table whose texts go out to translators in a file of their own.</summary>
public interface ITranslatedTable : ITable
{
    TableExchange Exchange { get; }
}
