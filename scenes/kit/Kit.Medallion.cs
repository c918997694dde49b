namespace Pellowick.Scenes;

public static partial class Kit
{
    /// <summary>A picture that sways on a disc of paper: the head of a pop-up.</summary>
    public static SceneObject Medallion(this SceneObject parent, string sprite, float size = 230)
    {
        var disc = parent.Patch("Medallion", size, size, Palette.Paper, Shape.Round).Object;
        disc.Picture(sprite, size * 0.74f).Looping(3, (clip, it) => clip.Rotate(it, -4, 4, Ease.Swell));
        return disc;
    }
}
