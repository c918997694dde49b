namespace Pellowick.Framework;

/// <summary>Shows its objects to adults who may live in California, and to testers. It never hides them.</summary>
public sealed class ShowOnlyUSDandQA : Component
{
    public const string CurrencyKey = "CountryCurrencyCode";

    private const string UnknownCurrency = "nan";

    public static bool Applies =>
        !CCPA.isMinor()
        && (
            Services.Preferences.GetInt("IsQAPlaying") == 1
            || Services.Preferences.GetString(CurrencyKey, UnknownCurrency) is "USD" or UnknownCurrency
        );

    public required List<SceneObject> objectsToShow { get; init; }

    /// <summary>Gives the currency of the store's first product, or null while the store has none.</summary>
    public Func<string?>? StoreCurrency { get; init; }

    public static void OnClickCCPA() => ShowCCPAOrConsentOptions.OpenDoNotSellMyDataSettings();

    protected override void OnEnable()
    {
        if (StoreCurrency?.Invoke() is { } currency)
            Services.Preferences.SetString(CurrencyKey, currency);
        if (Applies)
            objectsToShow.ForEach(member => member.Show());
    }
}
