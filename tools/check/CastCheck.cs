/*
 * Asks for the head and torso of each cast member in each view, so that a missing part surfaces as
 * a problem.
 */
namespace Pellowick.Tools;

/// <summary>Every character has all its parts, from every side.</summary>
public sealed class CastCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        var members = TableCheck.Read<CastTable>(report)?.Members ?? [];
        foreach (var member in members)
        {
            foreach (var view in Enum.GetValues<CastView>())
            {
                // Separate tries, so a failing head does not hide the torso.
                report.Try(() => Cast.LookOf(member.Id).Head(view, CastMood.Calm));
                report.Try(() => Cast.LookOf(member.Id).Torso(view));
            }
        }
        return $"{members.Count} characters";
    }
}
