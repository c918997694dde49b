/*
 * Composes and keeps the sprites of one cast member. Arm and Foot are recoloured once, while Head
 * and Torso are layered from parts and kept in dictionaries by what changes their look. The
 * private helpers settle the colours, where a member's own choice goes before that of its species,
 * name the part pictures and list the layers from the bottom up.
 */
namespace Pellowick.Scenes;

/// <summary>One character's sprites, made from the shared parts in its own colours when first asked for.</summary>
public sealed class CastLook(CastTable.Member member, CastTable.Animal animal)
{
    // The colours that the shared parts are drawn in.
    private const string DrawnFur = "#b9825a";
    private const string DrawnCloth = "#58b3ad";
    private const string DrawnTrim = "#e0604f";

    private readonly Dictionary<(CastView, CastMood), Sprite> heads = [];
    private readonly Dictionary<CastView, Sprite> torsos = [];

    /// <summary>
    /// A beaked animal's arms take the fur colour, any other's that of the paws. Without a sleeve
    /// colour, the sleeves match the outfit.
    /// </summary>
    public Sprite Arm =>
        field ??= Sprite.Recolored(
            "cast/arm",
            (DrawnFur, animal.Beak ? Fur : Paws),
            (DrawnCloth, member.Sleeves ?? member.Color)
        );

    public Sprite Foot => field ??= Sprite.Recolored("cast/foot", (DrawnFur, Paws));

    private string Fur => member.Fur ?? animal.Fur;

    /// <summary>
    /// When the species names no paw colour, the paws follow Fur, and so a member's own fur colour
    /// as well.
    /// </summary>
    private string Paws => animal.Paws ?? Fur;

    public Sprite Head(CastView view, CastMood mood)
    {
        // No face is drawn from behind, so all moods share one entry for that view.
        var key = (view, view == CastView.Back ? CastMood.Calm : mood);
        if (!heads.TryGetValue(key, out var head))
            head = heads[key] = Sprite.Layered($"cast/{member.Id} head", [.. HeadLayers(view, mood)]);
        return head;
    }

    public Sprite Torso(CastView view)
    {
        if (!torsos.TryGetValue(view, out var torso))
            torso = torsos[view] = Sprite.Layered($"cast/{member.Id} torso", TorsoLayers(view));
        return torso;
    }

    private static string PartName(string folder, string part, CastView view) =>
        $"cast/{folder}/{part}-{view.ToString().ToLowerInvariant()}";

    private static (string Eyes, string Mouth) FaceOf(CastMood mood) =>
        mood switch
        {
            CastMood.Blinking => ("closed", "smile"),
            CastMood.Talking => ("open", "open"),
            CastMood.Happy => ("happy", "open"),
            CastMood.Content => ("happy", "smile"),
            CastMood.Sad => ("sad", "frown"),
            CastMood.Angry => ("angry", "frown"),
            CastMood.Surprised => ("wide", "round"),
            _ => ("open", "smile"),
        };

    private IEnumerable<Sprite> HeadLayers(CastView view, CastMood mood)
    {
        // Heads are recoloured from the species' own fur colour, unlike arms, feet and tails,
        // which start from DrawnFur.
        yield return Sprite.Recolored(PartName("heads", animal.Id, view), (animal.Fur, Fur));
        if (view != CastView.Back)
        {
            var (eyes, mouth) = FaceOf(mood);
            yield return Sprite.Get(PartName("eyes", eyes, view));
            if (!animal.Beak)
                yield return Sprite.Get(PartName("mouths", mouth, view));
        }
        foreach (var hat in member.Wears ?? [])
        {
            // What is worn on the face has no picture from behind.
            var name = PartName("hats", hat, view);
            // With no trim colour, DrawnTrim is swapped for itself and the hat keeps the trim it
            // was drawn with.
            if (view != CastView.Back || Sprite.Exists(name))
                yield return Sprite.Recolored(name, (DrawnTrim, member.Trim ?? DrawnTrim));
        }
    }

    private Sprite[] TorsoLayers(CastView view)
    {
        var outfit = Sprite.Recolored(PartName("outfits", member.Outfit, view), (DrawnCloth, member.Color));
        if (animal.Tail is null)
            return [outfit];
        var tail = Sprite.Recolored(PartName("tails", animal.Tail, view), (DrawnFur, Fur));
        // Later layers lie on top: from behind the tail covers the outfit, in other views the
        // outfit covers the tail.
        return view == CastView.Back ? [outfit, tail] : [tail, outfit];
    }
}
