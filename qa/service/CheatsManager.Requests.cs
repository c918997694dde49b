/*
 * Sends enrolment, verification and macros to the cheats service and handles its replies. Each
 * public method builds its fields, gives them to ServiceCall with a handler and returns nothing;
 * the handler parses the reply and goes on only if success is 1. An accepted enrolment is kept in
 * the preferences, where IsEnrolled reads it. Failures are told to the tester, and the caller's
 * onSuccess is then not called.
 */
namespace Pellowick.Qa;

// Enrolment and macros. A reply that is missing or unreadable counts as a refusal.
public sealed partial class CheatsManager
{
    public const string BasePath = "/api/v2/cheats";

    private const string EnrolledKey = "dUIToServer";

    /// <summary>The service's base; null while no address is set.</summary>
    public static string? Domain => ServiceCall.Under(Services.Settings.CheatsService, BasePath);

    /// <summary>An enrolled device sends its id with every code.</summary>
    public static bool IsEnrolled => Services.Preferences.GetInt(EnrolledKey) == 1;

    /// <summary>
    /// IsEnrolled changes only in OnSusbcribedSuccess, after an accepted reply, so do not count on
    /// it straight after this call.
    /// </summary>
    public static void SubscribeMe(string username)
    {
        Log.Info($"DUI: {AppFacts.DeviceId}");
        Log.Info($"Device Description: {AppFacts.DeviceDescription}");
        var form = new FieldForm
        {
            { "deviceUniqueIdentifier", AppFacts.DeviceId },
            { "deviceDescription", AppFacts.DeviceDescription },
            { "OS", AppFacts.System },
            { "mailAddress", username },
            { "tokenCM", "" },
            { "bundleName", AppFacts.BundleName },
            { "resH", $"{Screen.Height}" },
            { "resW", $"{Screen.Width}" },
            { "framerate", $"{App.TargetFrameRate}" },
        };
        ServiceCall.Post(Domain, "/game/devices", form, OnSusbcribedSuccess);
    }

    /// <summary>
    /// An accepted key only brings a message: nothing is stored, and IsEnrolled does not depend on
    /// it.
    /// </summary>
    public static void VerifyMe(string key)
    {
        var form = new FieldForm
        {
            { "deviceUniqueIdentifier", AppFacts.DeviceId },
            { "bundleName", AppFacts.BundleName },
            { "key", key },
        };
        ServiceCall.Post(Domain, "/game/verifyDevice", form, OnVerifiedSuccess);
    }

    public static void UploadMacro(
        string name,
        string descripcion,
        string macro,
        DateTime creationTime,
        Action<int> onSuccess
    )
    {
        var form = new FieldForm
        {
            { "macro", macro },
            { "name", name },
            { "description", descripcion },
            { "deviceUniqueIdentifier", AppFacts.DeviceId },
            { "bundleName", AppFacts.BundleName },
            { "version", AppFacts.Version },
            { "creationTime", creationTime.ToString(ValueText.Culture) },
        };
        // The lambda carries onSuccess to the handler, because ServiceCall passes on only the
        // finished request.
        ServiceCall.Post(Domain, "/game/macros", form, request => OnUploadMacroSuccess(request, onSuccess));
    }

    /// <summary>
    /// The id is part of the path, while the app, its version and the device go into the
    /// dictionary.
    /// </summary>
    public static void DownloadMacro(int idMacro, Action<Macro> onSuccess) =>
        ServiceCall.Get(
            Domain,
            $"/game/macros/{ValueText.Of(idMacro)}",
            new()
            {
                ["bundleName"] = AppFacts.BundleName,
                ["version"] = AppFacts.Version,
                ["deviceUniqueIdentifier"] = AppFacts.DeviceId,
            },
            request => OnDownloadMacroSuccess(request, onSuccess)
        );

    /// <summary>
    /// Never gives null. An unreadable reply becomes a Response whose success is 0, so the
    /// handlers' single test against 1 covers it too.
    /// </summary>
    private static Response ReplyTo(FinishedRequest request) =>
        QaJson.Read<Response>(request.Text)
        ?? new() { message = request.Error ?? "The reply cannot be read" };

    /// <summary>
    /// Handles refusals as well. A refusal leaves an earlier enrolment in place, since the key is
    /// only written on success.
    /// </summary>
    private static void OnSusbcribedSuccess(FinishedRequest request)
    {
        var reply = ReplyTo(request);
        if (reply.success != 1)
        {
            ReportNotSubscribed("SubscribeMe", reply);
            return;
        }
        Services.Dialogs.Toast($"SubscribeMe: {reply.message}");
        Log.Info($"{reply.message}");
        Services.Preferences.SetInt(EnrolledKey, 1);
    }

    private static void OnVerifiedSuccess(FinishedRequest request)
    {
        var reply = ReplyTo(request);
        if (reply.success == 1)
            Tester.Tell("Verified");
        else
            ReportNotSubscribed("VerifyMeError", reply);
    }

    /// <summary>
    /// Serves enrolment and verification alike, so the step tells the tester which one was refused.
    /// </summary>
    private static void ReportNotSubscribed(string step, Response reply)
    {
        Services.Dialogs.Toast($"{step}: Not subscribed ({reply.message})");
        Log.Info($"Not subscribed ({reply.message})");
    }

    private static void OnUploadMacroSuccess(FinishedRequest request, Action<int> onSuccess)
    {
        var reply = ReplyTo(request);
        if (reply.success != 1)
        {
            Tester.Tell($"Error uploading macro: {reply.message}");
            return;
        }
        onSuccess(reply.insertId);
        Log.Info($"Macro uploaded: {reply.insertId}");
    }

    private static void OnDownloadMacroSuccess(FinishedRequest request, Action<Macro> onSuccess)
    {
        // ReplyTo does not fit here, because this reply's message is a macro and not a text. A
        // success without a macro counts as a failure.
        var reply = QaJson.Read<MacroData>(request.Text);
        if (reply is not { success: 1, message: { } macro })
        {
            // Shows the reply's message if it has one, and otherwise the request's error.
            Tester.Tell($"Error downloading macro: {reply?.message?.ToString() ?? request.Error}");
            return;
        }
        onSuccess(macro);
        Log.Info($"Definitions: {macro} for {AppFacts.Version} version");
    }
}
