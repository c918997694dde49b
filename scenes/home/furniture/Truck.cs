namespace Pellowick.Scenes;

/// <summary>The delivery truck, which drives in from the left.</summary>
public static class Truck
{
    public const float DriveSeconds = 1.6f;

    private const float OffScreen = -7;

    /// <summary>A truck on its wheels, its engine running.</summary>
    public static SceneObject Build(SceneObject parent, string name)
    {
        var truck = parent.Child(name);
        truck.Add(new SortGroup());
        var body = truck
            .Planted("market/van")
            .Looping(0.3f, (clip, it) => clip.Scale(it, Vector2.One, new(1, 1.015f), Ease.Swell));
        body.Sprite = Sprite.Recolored("market/van", ("#58b3ad", "#f28b3c"));
        return truck;
    }

    /// <summary>A clip that starts with the drive to where the truck stands now.</summary>
    public static Clip DrivingIn(SceneObject truck, float seconds = DriveSeconds) =>
        new Clip(seconds)
            .During(0, DriveSeconds)
            .Move(truck, truck.LocalPosition with { X = OffScreen }, truck.LocalPosition, Ease.OutCubic);

    /// <summary>Throws a parcel in an arc, from a point to its parent's position.</summary>
    public static Clip Tossing(this Clip clip, SceneObject parcel, Vector2 from) =>
        clip.Track(share =>
        {
            parcel.LocalPosition = from * (1 - share) + new Vector2(0, 1.6f * Ease.Arc(share));
            parcel.Rotation = -360 * share;
        });

    public static SceneObject Engine(SceneObject parent) =>
        parent
            .Child("Engine")
            .Add(
                new AudioSource
                {
                    Clip = AudioClip.Get("effects/truck"),
                    Loop = true,
                    PlayOnCreation = true,
                }
            )
            .Object;
}
