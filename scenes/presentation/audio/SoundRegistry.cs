/*
 * Fills an AudioManager with the music and effect entries of the sound table read from the JSON
 * content, and gives it a music source on a child object of its own.
 */
namespace Pellowick.Scenes;

/// <summary>Builds the main scene's <see cref="AudioManager"/> from the table of sounds.</summary>
public static class SoundRegistry
{
    public static AudioManager Build(SceneObject parent)
    {
        var table = ContentJson.Table<SoundTable>();
        var registry = parent.Child("AudioManager");
        return registry.Add(
            new AudioManager
            {
                soundBGM = table.soundBGM,
                soundSFX = table.soundSFX,
                soundSFXArray = table.soundSFXArray,
                audioSourceBGM = registry.Child("Music").Add(new AudioSource()),
            }
        );
    }
}
