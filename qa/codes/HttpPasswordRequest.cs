/*
 * Takes a typed code through two services in turn. RedeemCheat splits the text and posts the code
 * to the rewards service; if the reply grants nothing, OnRewardsReply passes the code to
 * CallQuillCheat, which asks the cheats service. Outcomes are raised as static events, to which
 * each field subscribes in OnCreate and which it leaves in OnDestroy. They therefore reach every
 * live field, not just the one that sent the code. Derived fields change the reaction by
 * overriding OnAccept, OnRewardSuccess and OnRewardFail.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pellowick.Qa;

/// <summary>A field for codes. A code is offered to the rewards service, and then to the cheats service.</summary>
public partial class HttpPasswordRequest : Component
{
    public delegate void SuccessCheatEvent(RewardResponse? response);

    public delegate void FailCheatEvent(RewardResponse? response);

    public const string RewardsPath = "/api/claimV2/";

    /// <summary>
    /// Static events outlive the fields, so their subscribers are dropped when a new game begins.
    /// </summary>
    static HttpPasswordRequest() => Statics.OnNewGame(() => (OnSuccessCheat, OnFailCheat) = (null, null));

    /// <summary>The response is null when it was the cheats service that knew the code.</summary>
    public static event SuccessCheatEvent? OnSuccessCheat;

    public static event FailCheatEvent? OnFailCheat;

    public required Button _acceptButton { get; init; }

    public required TextField _inputField { get; init; }

    public Signal OnRequestStart { get; } = new();

    public Signal<RewardResponse?> OnRequestSuccess { get; } = new();

    public Signal OnRequestError { get; } = new();

    public string inputText
    {
        get => _inputField.Text;
        set => _inputField.Text = value;
    }

    /// <summary>The code that the rewards service granted last. The field may say something else by now.</summary>
    protected static string GrantedCode { get; private set; } = "";

    private static string? RewardsURL => ServiceCall.Under(Services.Settings.RewardsService, RewardsPath);

    /// <summary>
    /// Needs a blank after the code, so a code typed alone does not match and Split returns it
    /// whole.
    /// </summary>
    [GeneratedRegex(@"^([a-zA-ZñÑ0-9\-_@]*)\s+(.*)")]
    private static partial Regex CodeThenParameters { get; }

    /// <param name="code">All that was typed: the code, and perhaps a blank and its parameters.</param>
    public static void RedeemCheat(string code)
    {
        var (word, parameters) = Split(code);
        // From here on the code is in lower case, including in GrantedCode, so "GIFT" and "gift"
        // count as one code.
        word = word.ToLowerInvariant();
        CheatsManager.CleanParameters(parameters, out var clean);
        var form = new FieldForm { { "uuid", AppFacts.DeviceId }, { "reward", Uri.EscapeDataString(word) } };
        ServiceCall.Post(RewardsURL, "", form, request => OnRewardsReply(request, word, clean));
    }

    public static void CallQuillCheat(string cheat, string parameters)
    {
        // No escaping keeps "." and ".." from being read as steps along the path.
        if (cheat is "" or "." or "..")
        {
            // The failure is still reported, so that a field waiting for an answer gets one.
            OnFailCheat?.Invoke(null);
            return;
        }
        OrderedDictionary<string, string> query = [];
        // The device id is sent only for an enrolled device.
        if (CheatsManager.IsEnrolled)
            query["dui"] = AppFacts.DeviceId;
        query["bundleName"] = AppFacts.BundleName;
        query["version"] = AppFacts.Version;
        query["lrc"] = $"{CheatsManager.GetCheatUses(cheat)}";
        if (parameters != "")
            query["params"] = parameters;
        ServiceCall.Get(
            CheatsManager.Domain,
            $"/game/redeem/{Uri.EscapeDataString(cheat)}",
            query,
            request => OnCheatsReply(request, cheat)
        );
    }

    public void OnButtonClick()
    {
        if (HttpRequestCore.Instance is null || inputText == "")
            return;
        // Must come before RedeemCheat: without a service address the reply comes back within the
        // call, and success or error could otherwise be signalled before the start.
        OnRequestStart.Invoke();
        RedeemCheat(inputText);
    }

    /// <summary>
    /// "gift 5 x" gives "gift" and "5 x". A character outside the pattern's set, as in "gift! 5",
    /// prevents a match, and the whole text becomes the code.
    /// </summary>
    protected static (string Code, string Parameters) Split(string typed) =>
        CodeThenParameters.Match(typed) is { Success: true } match
            ? (match.Groups[1].Value, match.Groups[2].Value)
            : (typed, "");

    protected virtual void OnAccept() => OnButtonClick();

    /// <summary>
    /// PasswordController overrides this without calling it, so OnRequestSuccess is not raised
    /// there; the same goes for OnRewardFail and OnRequestError.
    /// </summary>
    protected virtual void OnRewardSuccess(RewardResponse? reply) => OnRequestSuccess.Invoke(reply);

    protected virtual void OnRewardFail(RewardResponse? reply) => OnRequestError.Invoke();

    protected override void OnCreate()
    {
        _acceptButton.Does(OnAccept);
        _inputField.Submitted.Bind(_ => OnAccept());
        OnSuccessCheat += OnRewardSuccess;
        OnFailCheat += OnRewardFail;
    }

    protected override void OnDestroy()
    {
        // Without this the static events would keep a destroyed field alive and go on calling it.
        OnSuccessCheat -= OnRewardSuccess;
        OnFailCheat -= OnRewardFail;
    }

    private static void OnRewardsReply(FinishedRequest request, string code, string parameters)
    {
        // A body that is not JSON ends the attempt: no event is raised and the cheats service is
        // not asked.
        if (!TryRead(request, RewardResponseParser.ParseData, out var reply))
            return;
        if (reply?.bundles is not null)
        {
            Log.Info("Success");
            // Set before the event, because PasswordController reads it in its handler to see
            // whether the code was used before.
            GrantedCode = code;
            OnSuccessCheat?.Invoke(reply);
            return;
        }
        if (reply is null)
            Log.Info($"Cheats server response invalid {request.Error}");
        // Reached with an empty reply as well as with one that has no bundles, so an unset or
        // unreachable rewards service does not block the cheats service.
        CallQuillCheat(code, parameters);
    }

    private static void OnCheatsReply(FinishedRequest request, string cheat)
    {
        if (!TryRead(request, CheatDefinition.CheatResponseParser.ParseData, out var reply))
            return;
        // Success needs both the value 1 and a bundle with JSON in it; anything else is treated as
        // a refusal.
        if (reply is { success: 1, bundle.json: { } json })
        {
            Log.Info("Success");
            // Subscribers hear of the success before the cheats in the JSON are carried out.
            OnSuccessCheat?.Invoke(null);
            CheatsManager.RedeemJSONCheats(json, cheat);
            return;
        }
        Log.Info(
            reply is null ? $"QuillCheats server response invalid {request.Error}" : $"Error : {request.Text}"
        );
        CheatsManager.TriggerResultNotification($"The code {cheat} was refused");
        OnFailCheat?.Invoke(null);
    }

    /// <summary>No body gives no reply. A body that is not JSON gives false: nothing is known of the code then.</summary>
    private static bool TryRead<T>(FinishedRequest request, Func<string, T?> parse, out T? reply)
        where T : class
    {
        try
        {
            reply = string.IsNullOrWhiteSpace(request.Text) ? null : parse(request.Text);
            return true;
        }
        catch (JsonException e)
        {
            Log.Error($"{e.Message} In: {request.Text}");
            reply = null;
            return false;
        }
    }
}
