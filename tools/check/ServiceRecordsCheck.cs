/*
 * Loads the cross promotion record and the basic setup, then checks that the picture id and the
 * template paths in the setup lead to something. Run passes the setup on to CheckSetup only if it
 * loaded.
 */
namespace Pellowick.Tools;

/// <summary>The records of the splash and of cross promotion read, and name what exists.</summary>
public sealed class ServiceRecordsCheck : IContentCheck
{
    private static readonly string SetupFile = DataAsset.FileOf(BasicSetupData.Path);

    public string Run(CheckReport report)
    {
        report.Try(() => CrossPromoID.Load());
        // A null from Load is turned into a ContentException, so that an absent setup reaches Try
        // as a failure and not as a quiet null.
        if (
            report.Try(() => BasicSetupData.Load() ?? throw new ContentException(SetupFile, "is missing")) is
            { } setup
        )
            CheckSetup(setup, report);
        return "the services' records";
    }

    private static void CheckSetup(BasicSetupData setup, CheckReport report)
    {
        if (setup.gameSplashSprite != "" && !Sprite.Exists(setup.gameSplashSprite))
            report.Add(SetupFile, $"no picture has the id '{setup.gameSplashSprite}'");

        // Registration has to come before the lookups by path below.
        Gates.Register();
        foreach (var path in new[] { setup.GDPR, setup.NumericAgeGate })
        {
            if (Resources.Load<Func<SceneObject>>(path) is null)
                report.Add(SetupFile, $"no template has the path '{path}'");
        }
    }
}
