using System.Net;

namespace Pellowick.Framework;

/// <summary>Opens the player's mail program with a message to support, prepared with a few facts about the device.</summary>
public sealed class EmailHelp : Component
{
    /// <summary>Minors must pass it first.</summary>
    public required LeaveAppPrompt ShowExitPopup { get; init; }

    /// <summary>Empty while none is set.</summary>
    public static string Address =>
        CCPA.isMinor() ? Services.Settings.SupportMailForMinors : Services.Settings.SupportMail;

    public static string MyEscapeURL(string text) =>
        WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    public void SendEmail()
    {
        if (Address == "")
            return;
        var subject = $"Pellowick - {Quill.GameVersion}";
        var link = $"mailto:{Address}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(Body())}";
        if (CCPA.isMinor())
            ShowExitPopup(() => Services.Links.Open(link));
        else
            Services.Links.Open(link);
    }

    private static string Body()
    {
        var (device, today) = (Services.Device, Clock.Now);
        // The sign after the battery level is how support can tell that a child is writing.
        var sign = CCPA.isMinor() ? '-' : '+';
        return FormattableString
            .Invariant(
                $"""
                The next information will help us understand your issue. You can delete any information that you don't feel comfortable sharing.

                Please make sure to check your Spam folder in case you don't hear from us soon.

                System: {device.Model} - {device.OperatingSystem}
                Battery Level: {device.BatteryLevel * 100:G7} {sign}
                Memory: {device.MemoryMegabytes}
                {today.Year} / {today.Month} / {today.Day}

                """
            )
            .ReplaceLineEndings("\r\n");
    }
}
