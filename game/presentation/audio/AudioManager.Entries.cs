using System.Text.Json.Serialization;

namespace Pellowick.Game;

public sealed partial class AudioManager
{
    /// <summary>A name that the game can play, and how it is played.</summary>
    public abstract class Entry
    {
        public required string _name { get; init; }

        public float _volume { get; init; } = 1;

        public float _pitch { get; init; } = 1;

        public bool _loop { get; init; }

        /// <summary>The entry's player, from the manager's creation on.</summary>
        [JsonIgnore]
        public AudioSource? _audioSource { get; internal set; }

        public bool IsNamed(string name) => _name.Equals(name, StringComparison.OrdinalIgnoreCase);

        internal void Play(AudioClip clip)
        {
            if (_audioSource is not { } player)
                return;
            (player.Clip, player.Pitch, player.Loop) = (clip, _pitch, _loop);
            player.Play();
        }
    }

    /// <summary>A music track or an effect.</summary>
    public sealed class Sound : Entry
    {
        public required AudioClip _audioClip { get; init; }
    }

    /// <summary>A group of effects that stand in for one another.</summary>
    public sealed class SoundArray : Entry
    {
        public required IReadOnlyList<AudioClip> _audioClip { get; init; }
    }
}
