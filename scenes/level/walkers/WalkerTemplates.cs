/*
 * Assembles the walking characters: a scene object, a rig from Cast.Build, the overlays above it,
 * and the AI component that is returned to the caller. Staff, chefs and waiters all go through
 * Worker, which builds one HiredUnitView and lets a small role function wrap it in the right AI
 * type. Guests are built apart, with an order bubble, a payment popup and hearts that answer the
 * customer's Satisfied event.
 */
namespace Pellowick.Scenes;

/// <summary>Builds workers and guests, with their gauges and bubbles.</summary>
public static class WalkerTemplates
{
    private const float CastScale = 0.88f;
    /// <summary>
    /// The part of a look that InUniform swaps for the role's own: "staff-a" becomes "chef-a" for a
    /// chef, while "pello", which lacks it, passes through unchanged.
    /// </summary>
    private const string HiredGroup = "staff-";

    /// <summary>Guests keep to the right, so that those who come and those who go pass each other.</summary>
    private static readonly Vector2[] Lanes = [new(0, -0.04f), new(0, 0.04f), new(0.07f, 0), new(-0.07f, 0)];

    public static Staff_AI Staff(string look) => Worker(look, view => new Staff_AI { hiredUnitView = view });

    public static Chef_AI Chef(string look) =>
        Worker(InUniform(look, "chef-"), view => new Chef_AI { hiredUnitView = view });

    public static Waiter_AI Waiter(string look) =>
        Worker(InUniform(look, "waiter-"), view => new Waiter_AI { hiredUnitView = view });

    public static Customer_AI Guest(string look)
    {
        var guest = new SceneObject("Customer");
        var rig = Cast.Build(guest, look).Scaled(CastScale);
        var hearts = guest.Burst("ui/heart", count: 3, size: 0.26f).At(0.6f, 1.1f);
        var customer = guest.Add(
            new Customer_AI
            {
                requestPopUp = OrderBubble(guest),
                carrotPopUp = PaymentTemplates.PopUp(guest),
                spriteRenderer = rig.Body,
                animator = rig.Animator,
                pivotAnimator = rig.Bob,
                directionPositionOffset = Lanes,
            }
        );
        // The handler holds on to this guest's own rig and hearts, so a satisfied customer changes
        // only its own face and burst.
        customer.Satisfied.Bind(() =>
        {
            rig.Mood = CastMood.Happy;
            hearts.Play();
        });
        return customer;
    }

    /// <summary>Hired hands dress for their role; managers keep their own clothes.</summary>
    private static string InUniform(string look, string group) =>
        look.Replace(HiredGroup, group, StringComparison.Ordinal);

    /// <summary>
    /// The role function runs last, once the rig and gauge exist, because the view it receives
    /// already points at them. T lets callers get their own AI type back without a cast.
    /// </summary>
    private static T Worker<T>(string look, Func<HiredUnitView, T> role)
        where T : HiredUnit
    {
        var worker = new SceneObject("Worker");
        // The tag and collider go on the worker itself, not on the shifted figure. The box spans
        // 0.05 to 1.25 in height (0.65 plus or minus 0.6).
        if (look == "pello")
            worker.Tagged("Pello").Add(new BoxCollider { Size = new(0.8f, 1.2f), Offset = new(0, 0.65f) });

        // Workers often wait on the same spot, so each stands a little to one side of it.
        var figure = worker.Child("Figure").At(Rng.Range(-0.16f, 0.16f), Rng.Range(-0.05f, 0.05f));
        // Rig and gauge both hang under the figure, so they share its random shift while the
        // worker object keeps its exact position for walking.
        var rig = Cast.Build(figure, look).Scaled(CastScale);
        var gauge = Canvas
            .InWorld(figure, "Overhead", WorldOrder.Bubbles)
            .Object.Gauge("Gauge", 54)
            .At(52, 118)
            .PoppingIn()
            .Hidden();
        figure.PoppingIn();
        return worker.Add(
            role(
                new HiredUnitView
                {
                    spriteRenderer = rig.Body,
                    animator = rig.Animator,
                    pivotAnimator = rig.Bob,
                    iconSpriteRenderer = rig.Dish,
                    radialObject = gauge.Object,
                    radialImage = gauge.Fill,
                }
            )
        );
    }

    private static RequestPopUp OrderBubble(SceneObject guest)
    {
        var canvas = Canvas.InWorld(guest, "Order", WorldOrder.Bubbles).At(0.42f, 0.98f).Object;
        // Hiding this group hides the icon and amount together, while the canvas that carries
        // RequestPopUp stays active. The face is 85 high and centred at 42, so the group's origin
        // lies on its lower edge.
        var bubble = canvas.Group("Bubble").PoppingIn().Hidden();
        var face = bubble.Picture("level/bubble", 110, 85).At(32, 42).Object;
        return canvas.Add(
            new RequestPopUp
            {
                requestIcon = bubble,
                foodIcon = face.Picture(null, 58).At(-17, 9),
                amountTMP = face.Text("", 34, 36).At(30, 8),
            }
        );
    }
}
