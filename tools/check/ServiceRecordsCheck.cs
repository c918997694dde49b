namespace Pellowick.Tools;

/// <summary>The records of the splash and of cross promotion read, and name what exists.</summary>
public sealed class ServiceRecordsCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        report.Try(() => CrossPromoID.Load());
        report.Try(() => CheckSetup(report));
        return "the services' records";
    }

    private static void CheckSetup(CheckReport report)
    {
        var file = DataAsset.FileOf(BasicSetupData.Path);
        var setup = BasicSetupData.Load() ?? throw new ContentException(file, "is missing");
        if (setup.gameSplashSprite != "" && !Sprite.Exists(setup.gameSplashSprite))
            report.Add(file, $"no picture has the id '{setup.gameSplashSprite}'");

        Gates.Register();
        foreach (var path in new[] { setup.GDPR, setup.NumericAgeGate })
        {
            if (Resources.Load<Func<SceneObject>>(path) is null)
                report.Add(file, $"no template has the path '{path}'");
        }
    }
}
