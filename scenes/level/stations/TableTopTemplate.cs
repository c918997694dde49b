/*
 * Builds one cell of a station: the worktop with its appliance and sample dish, and the closed box
 * that stands in front until it is opened. Build returns a SubProduction holding two animators,
 * one for the appliance with "Start" and "Idle", one for the box with "Drop", "Wait" and
 * "BoxOpen". The box runs by itself from "Drop" into "Wait" and stays there until "BoxOpen" is
 * played. A pointing finger is tied to that waiting time.
 */
namespace Pellowick.Scenes;

/// <summary>Builds a station's table-top: an appliance that steams while it works, a sample dish, and the box they come in.</summary>
public static class TableTopTemplate
{
    private const float WorktopHeight = 0.5f;
    private const float BoxScale = 0.9f;
    private const int SecondsUntilHint = 6;

    /// <summary>On the top right corner of the closed box, from the table-top's foot.</summary>
    public static readonly Vector2 BadgeOnBox = new(0.42f, 0.95f);

    public static SubProduction Build(SceneObject place, Production station, Dish dish, Pathway workPoint)
    {
        // This collider lies within the area of the station's own, which has Priority 1, so it
        // carries a higher one to stand apart from the stall as a whole.
        place
            .Tagged("Production")
            .Add(
                new BoxCollider
                {
                    Size = new(1, 1.2f),
                    Offset = new(0, 0.5f),
                    Priority = 2,
                }
            );
        // Body is handed over as the pivot, while the pop-in sits on Arrival one level below, so
        // the two can be scaled independently.
        var body = place.Child("Worktop").At(0, WorktopHeight).Child("Body");
        var arrival = body.Child("Arrival").PoppingIn();
        var appliance = Appliance(arrival.Child("Stove").At(0.12f, 0.06f), dish.Appliance);
        arrival
            .Child("Sample")
            .At(-0.23f, 0.17f)
            .Scaled(0.4f)
            .Add(new SpriteRenderer { Sprite = Sprite.Get($"dishes/{dish.Id}") });
        return place.Add(
            new SubProduction
            {
                mainProduction = station,
                workPoint = workPoint,
                pivotGO = body,
                productionPivot = appliance,
                boxPivot = Box(place),
            }
        );
    }

    /// <summary>
    /// The steam is a sibling of the appliance, not its child, so the working squash doesn't
    /// stretch the emitter. Both states must handle it: "Start" turns it on and "Idle" turns it
    /// off, and without the latter an appliance at rest would go on steaming.
    /// </summary>
    private static Animator Appliance(SceneObject parent, string prop)
    {
        var appliance = parent.Child("Appliance");
        appliance.Standing(prop, 0.66f);
        var steam = parent
            .Child("Steam")
            .At(-0.26f, 0.55f)
            .Sized(0.2f, 0.1f)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get("restaurant/steam"),
                    Color = Color.White.WithAlpha(0.9f),
                    Burst = 1,
                    PerSecond = 3.5f,
                    ParticleSize = 0.18f,
                    EndScale = 2.2f,
                    Lifetime = (0.9f, 1.2f),
                    Speed = (0.55f, 0.8f),
                    Direction = (95, 118),
                    Spin = 40,
                }
            );
        return appliance.Add(
            new Animator()
                .State(
                    "Start",
                    new Clip(0.36f)
                        .AtStart(steam.Play)
                        .Scale(appliance, Vector2.One, new Vector2(1.06f, 0.92f), Ease.Swell)
                        .Loop()
                )
                .State("Idle", new Clip(0.3f).AtStart(steam.Stop).Scale(appliance, 1.18f, 1, Ease.Spring))
        );
    }

    /// <summary>
    /// The lid is a child of the crate and follows its drops and hops, while the sparkles hang from
    /// the place itself and so outlast the box, which is hidden when the opening ends.
    /// </summary>
    private static Animator Box(SceneObject place)
    {
        var box = place.Child("Box").At(0, 0.16f);
        var crate = box.Child("Crate");
        crate.Standing("box", BoxScale);
        var lid = crate.Standing("box-lid", BoxScale).At(0, 0.6f * BoxScale);
        var sparkles = place.Burst("ui/sparkle", count: 9, size: 0.36f).At(0, 0.6f);
        var waiting = box.Child("Waiting");
        PointAt(waiting, box);
        // "Drop" lets the crate fall from 1.2 and leads into "Wait". That loop opens with a
        // squash, which first serves as the landing, rests from 0.3 to 0.95 seconds, then hops by
        // 0.16 until 1.3.
        return box.Add(
            new Animator { DefaultState = "Drop" }
                .State(
                    "Drop",
                    new Clip(0.3f).Move(crate, new(0, 1.2f), Vector2.Zero, Ease.InQuad).Then("Wait")
                )
                .State(
                    "Wait",
                    new Clip(1.3f)
                        .During(0, 0.3f)
                        .Scale(crate, new Vector2(1.2f, 0.8f), Vector2.One, Ease.Spring)
                        .During(0.95f, 1.3f)
                        .Move(crate, Vector2.Zero, new(0, 0.16f), Ease.Arc)
                        .Loop()
                )
                .State("BoxOpen", Opening(box, crate, lid, sparkles).AtStart(waiting.Hide))
        );
    }

    /// <summary>Nothing cooks on a table-top that is left in its box, so a finger soon points at it.</summary>
    private static void PointAt(SceneObject waiting, SceneObject box)
    {
        // A child of the box, so it disappears with it. It is turned upside down to point at the
        // box and bobs between 1.8 and 2.05 above it.
        var finger = box.Prop("ui/finger", WorldOrder.Badges)
            .Named("BoxFinger")
            .Scaled(0.75f)
            .Rotated(180)
            .Hidden()
            .Looping(0.9f, (clip, it) => clip.Move(it, new(0, 1.8f), new(0, 2.05f), Ease.Swell));
        box.Add(
            new HelperFinger
            {
                // The first lessons have a finger of their own.
                isAvailable = SaveManager.data.tutorialData.coreUpgTut,
                secondsToTrigger = SecondsUntilHint,
                triggerObj = waiting,
                objToSetActive = finger.Object,
            }
        );
    }

    /// <summary>
    /// The phases overlap: the crate squashes until 0.2 seconds, the lid flies off and fades from
    /// 0.15 to 0.6, and the crate shrinks away from 0.45 to 0.7. The crate is set back to its
    /// origin first, because opening can interrupt the waiting hop in mid-air. The lid's starting
    /// point is read while the clip is being built, so the lid must already be in place, at 0.6 *
    /// 0.9 = 0.54.
    /// </summary>
    private static Clip Opening(
        SceneObject box,
        SceneObject crate,
        SpriteRenderer lid,
        ParticleEmitter sparkles
    ) =>
        new Clip(0.7f)
            .AtStart(() => crate.At(0, 0))
            .During(0, 0.2f)
            .Scale(crate, Vector2.One, new Vector2(1.2f, 0.75f), Ease.Swell)
            .At(0.15f, sparkles.Play)
            .During(0.15f, 0.6f)
            .Move(lid.Object, lid.Object.LocalPosition, new(0.35f, 1.5f), Ease.OutCubic)
            .Rotate(lid.Object, 0, -50)
            .Fade(lid, 1, 0, Ease.InQuad)
            .During(0.45f, 0.7f)
            .Scale(crate, 1, 0, Ease.InBack)
            .AtEnd(box.Hide);
}
