namespace Pellowick.Game;

/// <summary>A puppet of the intro, whose lines have an exchange file for translators.</summary>
public abstract class IntroPuppet(string role) : Puppet
{
    /// <summary>Makes the puppet breathe, once switched on.</summary>
    public required Animator pivotAnimator { get; init; }

    private ExchangeFile File => new($"{GetType().Name}.json");

    public void AnimateIdle() => Pose("Idle");

    public void AnimatePivotBob() => pivotAnimator.Enabled = true;

    public void ExportTutorialNPC() => File.Export(dialog, $"{role}_tutorial_");

    public void ImportTutorialNPC() => File.ImportByEnglish(dialog);
}
