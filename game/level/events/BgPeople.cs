namespace Pellowick.Game;

/// <summary>A passer-by, who walks from one point to another and is gone.</summary>
public sealed class BgPeople : Component
{
    /// <summary>World units a frame.</summary>
    public float moveSpeed { get; private set; }
    public Vector2 startPos { get; private set; }
    public Vector2 endPos { get; private set; }

    public void InputValues(float moveSpeed, Vector2 startPos, Vector2 endPos)
    {
        (this.moveSpeed, this.startPos, this.endPos) = (moveSpeed, startPos, endPos);
        Object.LocalPosition = startPos;
    }

    /// <summary>Whether there is still some way to go.</summary>
    public bool CheckXValue() => Object.LocalPosition.X != endPos.X;

    public void Move()
    {
        if (moveSpeed <= 0)
            Log.Info("MoveSpeed <= 0f");
        else if (CheckXValue())
            Object.LocalPosition = Object.LocalPosition.Towards(endPos, moveSpeed);
        else
            Object.Hide();
    }

    protected override void Update() => Move();
}
