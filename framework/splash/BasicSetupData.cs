using System.Text.Json.Serialization;

namespace Pellowick.Framework;

/// <summary>How this product's splash and privacy screens are set up.</summary>
public sealed partial class BasicSetupData
{
    public const string Path = "BasicPackage/BasicSetupData";

    public string gameName { get; set; } = "";

    /// <summary>A loading screen follows the splash.</summary>
    public bool loadScreenBefore { get; set; }

    /// <summary>The id of the picture behind the progress bar; may be empty.</summary>
    public string gameSplashSprite { get; set; } = "";

    /// <summary>The loaded scene itself serves as that picture.</summary>
    public bool sceneAsImage { get; set; }

    /// <summary>The resource path of the data-protection notice's template.</summary>
    public string GDPR { get; set; } = "Gates/Notice";

    /// <summary>The resource path of the age gate's template.</summary>
    public string NumericAgeGate { get; set; } = "Gates/AgeNumpad";

    public string androidAttributionSDKKey { get; set; } = "";

    /// <summary>The product is for adults everywhere, so nobody is asked their age.</summary>
    public bool isGlobalAudience { get; set; }

    /// <summary>Shows the rating icons in the privacy center.</summary>
    public bool ESRBVerified { get; set; }

    /// <summary>Null when the record is missing.</summary>
    public static BasicSetupData? Load() => DataAsset.Load(Path, SetupJson.Default.BasicSetupData);

    [JsonSourceGenerationOptions(
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true
    )]
    [JsonSerializable(typeof(BasicSetupData))]
    private sealed partial class SetupJson : JsonSerializerContext;
}
