namespace Pellowick.Scenes;

/// <summary>A character's facial expression.</summary>
public enum CastMood
{
    Calm,
    Blinking,
    Talking,
    Happy,
    Content,
    Sad,
    Angry,
    Surprised,
}
