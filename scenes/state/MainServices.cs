/*
 * Adds the main scene's service components to a child of the root, after building the offerwall,
 * debug and privacy parts on the stage.
 */
namespace Pellowick.Scenes;

/// <summary>The main scene's share of the services. Unlike the framework's hub, it never exists twice.</summary>
public static class MainServices
{
    /// <summary>
    /// Each topic needs two texts, found by its name: "soup" gives reminder.soup.title and
    /// reminder.soup.text. A new topic needs both.
    /// </summary>
    private static readonly string[] ReminderTopics = ["guests", "soup", "carrots", "tibbs", "fish", "tea"];

    public static void Build(MainStage stage)
    {
        OfferwallClaim.Build(stage);
        DebugPanel.Build(stage);
        PrivacyCenter.Build(stage);

        var services = stage.Root.Child("Services");
        services.Add(Reminders());
        services.Add(new GameCenterAchievements());
        services.Add(new ProgressReporter());
    }

    public static NotificationsController Reminders() =>
        new()
        {
            notificationTexts =
            [
                .. ReminderTopics.Select(topic => new NotificationsController.NotificationText(
                    StringT.Of($"reminder.{topic}.title"),
                    StringT.Of($"reminder.{topic}.text")
                )),
            ],
        };
}
