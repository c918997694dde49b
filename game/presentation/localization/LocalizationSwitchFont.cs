namespace Pellowick.Game;

/// <summary>Gives the labels of a <see cref="UIText"/> the language's font whenever it is shown, and leaves their texts alone.</summary>
public sealed class LocalizationSwitchFont : Component
{
    public required UIText target { get; init; }

    protected override void OnEnable() => target.SwitchFonts();
}
