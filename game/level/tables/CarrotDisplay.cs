/*
 * Two Init overloads store an amount, one for each currency, then pass its text to Display, which
 * records the currency and sets label and icon. Subclasses can override Display to react to a new
 * amount.
 */
namespace Pellowick.Game;

/// <summary>Something in the world that shows an amount of carrots or of gold carrots.</summary>
public abstract class CarrotDisplay : Component
{
    public required Image carrotSprite { get; init; }
    public required Label carrotText { get; init; }
    public required Sprite baseCarrotSprite { get; init; }
    public required Sprite goldCarrotSprite { get; init; }

    public bool isPremiumCurrency { get; private set; }
    public Carrot baseCarrotAmount { get; private set; } = new();
    public int goldCarrotAmount { get; private set; }

    public void Init(Carrot amount)
    {
        baseCarrotAmount = amount;
        Display(gold: false, $"{amount}");
    }

    /// <summary>Gold carrots.</summary>
    public void Init(int amount)
    {
        goldCarrotAmount = amount;
        Display(gold: true, $"{amount}");
    }

    /// <summary>
    /// Runs after the amount is stored, so an override can read it; isPremiumCurrency is up to date
    /// only after the base call.
    /// </summary>
    protected virtual void Display(bool gold, string amount)
    {
        isPremiumCurrency = gold;
        carrotText.Text = amount;
        carrotSprite.Sprite = gold ? goldCarrotSprite : baseCarrotSprite;
    }
}
