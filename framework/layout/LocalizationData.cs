namespace Pellowick.Framework;

/// <summary>A text in one of the device's languages.</summary>
public readonly record struct LocalizationData(DeviceLanguage lang, string textValue);
