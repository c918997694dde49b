/*
 * Holds the player's settings as plain fields whose initialisers are a new instance's defaults:
 * volumes and pan speed 1, vibration and inverted panning on.
 */
namespace Pellowick.Game;

public static partial class SaveManager
{
    /// <summary>The player's settings.</summary>
    public sealed class SettingRawData
    {
        public StringT.Language language;
        public float audioBGM = 1f;
        public float audioSFX = 1f;
        public bool vibrate = true;
        public bool invertPan = true;
        public float panSpeed = 1f;

        /// <summary>Dialogue text scrolls in.</summary>
        public bool isTS;
    }
}
