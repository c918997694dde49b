namespace Pellowick.Game;

/// <summary>Movement in a straight line.</summary>
public static class Steps
{
    /// <summary>One stride nearer to the goal, or exactly on it when that is nearer still.</summary>
    public static Vector2 Towards(this Vector2 from, Vector2 goal, float stride) =>
        Vector2.Distance(from, goal) <= stride ? goal : from + Vector2.Normalize(goal - from) * stride;
}
