namespace Pellowick.Game;

/// <summary>A puppet of the intro, whose lines have an exchange file for translators.</summary>
public abstract class IntroPuppet(string role) : Puppet
{
    /// <summary>Makes the puppet breathe, once switched on.</summary>
    public required Animator pivotAnimator { get; init; }

    private ExchangeFile File => new($"{GetType().Name}.json");

    public void AnimateIdle() => Pose("Idle");

    public void AnimatePivotBob() => pivotAnimator.Enabled = true;

    public void ExportTutorialNPC()
    {
        foreach (var (position, line) in dialog.Index())
            line.ID = $"{role}_tutorial_{position}";
        File.Write(new() { Wrapper = [.. dialog] });
        Log.Info($"Dialogue exported to: {File.Path}");
    }

    /// <summary>Matches by the English text alone.</summary>
    public void ImportTutorialNPC()
    {
        foreach (var entry in File.Read().Wrapper)
        {
            foreach (var line in dialog.Where(line => line.EN == entry.EN))
                LocalizationManager.CopyStringT(line, entry);
        }
    }
}
