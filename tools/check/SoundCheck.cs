namespace Pellowick.Tools;

/// <summary>Every sound recipe reads.</summary>
public sealed class SoundCheck : IContentCheck
{
    public string Run(CheckReport report)
    {
        var ids = AudioClip.AllIds.ToList();
        foreach (var id in ids)
            report.Try(() => AudioClip.Get(id));
        return $"{ids.Count} sounds";
    }
}
