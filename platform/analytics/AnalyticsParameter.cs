namespace Pellowick.Platform;

/// <summary>One named text of an analytics event.</summary>
public readonly record struct AnalyticsParameter(string Name, string Value)
{
    public override string ToString() => $"{Name}={Value}";
}
