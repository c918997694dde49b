namespace Pellowick.Scenes;

/// <summary>Where things lie on the maps, in pixels from a map's middle with y pointing up.</summary>
public sealed record MapTable(IReadOnlyList<MapTable.City> Cities) : ITable
{
    public static string File => "tables/maps.json";

    /// <param name="OnWorldMap">Where the city stands on the world map.</param>
    /// <param name="Landmarks">Its three pictures there: in the middle, to the left and to the right.</param>
    /// <param name="Stops">Its seven locations on its own map, from the bottom up.</param>
    /// <param name="Bridge">Where its road crosses its river.</param>
    public sealed record City(
        Vector2 OnWorldMap,
        IReadOnlyList<Sprite> Landmarks,
        IReadOnlyList<Vector2> Stops,
        Vector2 Bridge,
        Color River
    )
    {
        /// <summary>Where Oskel sets up: across the road from the first stop.</summary>
        public Vector2 Market => new(-Math.Sign(Stops[0].X) * 290, Stops[0].Y - 70);
    }
}
