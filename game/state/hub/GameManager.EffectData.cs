namespace Pellowick.Game;

public sealed partial class GameManager
{
    /// <summary>Templates and pictures that any scene may use.</summary>
    public sealed partial class EffectData
    {
        public required Func<ParticleEmitter> carrotEffect { get; init; }
        public required Func<ParticleEmitter> dropEffect { get; init; }
        public required Sprite baseCarrotTexture { get; init; }
        public required Sprite goldCarrotTexture { get; init; }

        /// <summary>The rain over the location, shown by boosts.</summary>
        public required SceneObject rainEffect { get; init; }
    }
}
