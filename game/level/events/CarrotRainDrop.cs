/*
 * Holds a worth in one of two currencies and falls until it is pressed, which pays that worth out
 * through GameManager, or until it leaves the screen, which pays nothing. Init comes before
 * StartFall, so that the drop has its currency, amount and sprite when it sets off.
 */
namespace Pellowick.Game;

/// <summary>One falling carrot. It is caught by the press, since it has moved on by the release.</summary>
public sealed class CarrotRainDrop : Component, IPressHandler
{
    public bool isPremiumCurrency { get; private set; }
    public Carrot baseCarrotAmount { get; private set; } = new();
    public int goldCarrotAmount { get; private set; }
    public required Image carrotSprite { get; init; }
    public required Sprite baseCarrotSprite { get; init; }
    public required Sprite goldCarrotSprite { get; init; }

    /// <summary>Canvas pixels a second.</summary>
    public float fallSpeed { get; init; } = 300;

    public void Init(int amount) =>
        (isPremiumCurrency, goldCarrotAmount, carrotSprite.Sprite) = (true, amount, goldCarrotSprite);

    public void Init(Carrot amount) =>
        (isPremiumCurrency, baseCarrotAmount, carrotSprite.Sprite) = (false, amount, baseCarrotSprite);

    public void StartFall() => StartRoutine(FallDown());

    public IEnumerable<Wait> FallDown()
    {
        // Measured from the parent's origin: with a screen height of 1000, the fall ends once Y is
        // -500 or lower.
        while (Object.LocalPosition.Y > -Screen.Height / 2f)
        {
            Object.LocalPosition -= new Vector2(0, fallSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        Object.Destroy();
    }

    public void CollectCarrot()
    {
        // Both amounts go along, and the flag tells which of them Init has set.
        GameManager.Current.PickUp(isPremiumCurrency, goldCarrotAmount, baseCarrotAmount, Object.Position);
        Object.Destroy();
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => CollectCarrot();

    void IPressHandler.OnPointerUp(Pointer pointer) { }
}
