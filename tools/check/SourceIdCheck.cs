/*
 * Finds the picture and text ids written as literals in source code and looks each up in Sprite or
 * TextCatalog, depending on whether the picture group took part in the match.
 */
using System.Text.RegularExpressions;

namespace Pellowick.Tools;

/// <summary>The pictures and texts that code names outright exist, even on screens that no test opens.</summary>
public sealed partial class SourceIdCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        var count = 0;
        foreach (var (file, use) in SourceCode.Matches(IdInCode()))
        {
            count++;
            var id = use.Groups["id"].Value;
            var isPicture = use.Groups["picture"].Success;
            if (!(isPicture ? Sprite.Exists(id) : TextCatalog.Has(id)))
                report.Add(file, $"no {(isPicture ? "picture" : "text")} has the id '{id}'");
        }
        return $"{count} ids in code";
    }

    /// <summary>
    /// The closing [,)] demands that the literal be the whole argument, so StringT.Of("day" + n) is
    /// passed over and not looked up as day.
    /// </summary>
    [GeneratedRegex(
        """(?:(?<picture>Sprite\.(?:Get|Recolored))|StringT\.Of|InDeviceLanguage|TextCatalog\.(?:Get|Format))\(\s*"(?<id>[^"]+)"\s*[,)]"""
    )]
    private static partial Regex IdInCode();
}
