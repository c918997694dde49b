namespace Pellowick.Game;

/// <summary>Every sound that the game plays by name.</summary>
public sealed record SoundTable(
    AudioManager.Sound[] soundBGM,
    AudioManager.Sound[] soundSFX,
    AudioManager.SoundArray[] soundSFXArray
) : ITable
{
    public static string File => "tables/sounds.json";
}
