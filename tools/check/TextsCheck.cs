namespace Pellowick.Tools;

/// <summary>Every text reads, fits its English original and can be drawn.</summary>
public sealed class TextsCheck : IContentCheck
{
    public string Run(CheckReport report) => $"{TextCheck.Run(report.Add)} texts";
}
