namespace Pellowick.Game;

public sealed partial class TableGroup
{
    private const int PlaceOfSeatNumber = 4;

    /// <summary>
    /// Takes the seats and tables near the group as its own, going by their names. "Seat3" is the third seat;
    /// unless the seats are numbered from 1 without a gap, nothing changes.
    /// </summary>
    public void SearchSeatAndTable(float seatDistance, float tableDistance)
    {
        var pieces = Below(Object.Parent ?? Object).Where(piece => piece.Get<Pathway>() is null).ToList();
        var seats = pieces.FindAll(piece => Is(piece, "seat") && IsWithin(piece, seatDistance));
        var tables = pieces.FindAll(piece =>
            !Is(piece, "seat") && Is(piece, "table") && IsWithin(piece, tableDistance)
        );
        Log.Info($"closeSeats length: {seats.Count}");
        Log.Info($"closeTables length: {tables.Count}");

        seats.Sort((a, b) => PositionOf(a) - PositionOf(b));
        seats.ForEach(seat => Log.Info($"value: {PositionOf(seat)}"));
        if (seats.Select(PositionOf).SequenceEqual(Enumerable.Range(0, seats.Count)))
            (seatObject, tableObject) = (seats, tables);
    }

    private static IEnumerable<SceneObject> Below(SceneObject parent) =>
        parent.Children.SelectMany(child => Below(child).Prepend(child));

    private static bool Is(SceneObject piece, string kind) =>
        piece.Name.Contains(kind, StringComparison.OrdinalIgnoreCase);

    private static int PositionOf(SceneObject seat) => seat.Name.ElementAtOrDefault(PlaceOfSeatNumber) - '1';

    private bool IsWithin(SceneObject piece, float distance) =>
        Vector2.Distance(piece.Position, Object.Position) <= distance;
}
