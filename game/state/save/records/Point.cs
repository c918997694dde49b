namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>A world position as it is stored: with a depth, which the game does not use.</summary>
    public readonly record struct Point(float x, float y, float z)
    {
        public static implicit operator Point(Vector2 position) => new(position.X, position.Y, 0);

        public static implicit operator Vector2(Point point) => new(point.x, point.y);
    }
}
