/*
 * Builds and animates the opening of card packs, one PackScreen for each kind, both under a shared
 * screen and backdrop. Build creates the two packs, gives their animators and cards to an
 * AdsCampaignCard, and only then adds the animation states, because these call back into that
 * opener. A pack arrives and wobbles in Wait until its Open state is played, which draws the card;
 * its Close state puts the card away. The clips share the card, wrapper, seal and fade, so each
 * starts from where another may have left them.
 */
namespace Pellowick.Scenes;

/// <summary>A pack of boost cards that drops in, is torn open and gives up its card.</summary>
public sealed class PackScreen
{
    /// <summary>
    /// TearOpen ends at this scale and PutAway starts from it, so the card does not jump. At 1.9 it
    /// is 570 by 760, larger than the wrapper.
    /// </summary>
    private const float CardScale = 1.9f;
    /// <summary>
    /// The wrapper's top edge is at 335, so a seal 110 high centred here covers it, from 250 to
    /// 360.
    /// </summary>
    private static readonly Vector2 SealOnPack = new(0, 305);

    private readonly string kind;
    private readonly Animator animator;
    private readonly CanvasGroup fade;
    private readonly SceneObject legendaryFX;
    private readonly AdsCard card;
    private readonly SceneObject wrapper;
    private readonly SceneObject seal;
    private readonly ParticleEmitter confetti;
    private readonly Label prompt;

    /// <param name="kind">"Common" or "Rare", which begins the names of its states.</param>
    private PackScreen(SceneObject screen, string kind, StringT title)
    {
        this.kind = kind;
        // "Rare" gives the object "RarePack" and the pictures "cards/rare-pack" and
        // "cards/rare-seal".
        var (root, art) = (screen.Child($"{kind}Pack").Hidden(), $"cards/{kind.ToLowerInvariant()}");
        fade = root.Add(new CanvasGroup());
        root.Rays(2300, Color.White.WithAlpha(0.14f), secondsPerTurn: -40);
        legendaryFX = Glory(root);
        card = root.Exhibit("DrawnCard");
        wrapper = root.Picture($"{art}-pack", 520, 670).Object;
        // A child of the wrapper, so it tilts and drops along with it.
        seal = wrapper.Picture($"{art}-seal", 520, 110).Object;
        confetti = Sparks(root, "ui/star", perSecond: 0);
        root.Text(title, 68, 960).Outlined().At(0, 620);
        prompt = root.Text("", 46, 960).Outlined().At(0, -610);
        prompt.Pulsing(1, 1.07f, 1.2f);
        // Only names the state. Animate adds it later, once there is an opener to call.
        animator = root.Add(new Animator { DefaultState = "Arrive" });
    }

    public static AdsCampaignCard Build(MainStage stage)
    {
        var holder = stage.Prompts.Child("PackOpener");
        var screen = holder.Child("CardPack").Hidden();
        var backdrop = screen.Backdrop(Color.Hex("#5b4794")).Named("OpenPack").Object;
        var common = new PackScreen(screen, "Common", StringT.Of("cards.pack.common"));
        var rare = new PackScreen(screen, "Rare", StringT.Of("cards.pack.rare"));
        var opener = holder.Add(
            new AdsCampaignCard
            {
                _packObj = screen,
                _commonPack = common.animator,
                _commonCard = common.card,
                _commonLegendaryFX = common.legendaryFX,
                _rarePack = rare.animator,
                _rareCard = rare.card,
                _rareLegendaryFX = rare.legendaryFX,
            }
        );
        common.Animate(opener, opener.RandomCommon);
        rare.Animate(opener, opener.RandomRare);
        backdrop.Add(new Button()).Does(opener.OpenPack);
        // Going back does the same as tapping the backdrop.
        screen.Add(new BackCatcher(opener.OpenPack));
        return opener;
    }

    private static SceneObject Glory(SceneObject root)
    {
        var glory = root.Child("Legendary");
        glory.Patch("Glow", Screen.Width, Screen.Height, Palette.Carrot, radius: 0);
        glory.Rays(2300, Palette.Gold, secondsPerTurn: 14);
        Sparks(glory, "ui/sparkle", perSecond: 24);
        var ribbon = glory.Pill("Ribbon", 520, 110, Palette.Berry).At(0, 490).PoppingIn().Object;
        ribbon.Text(StringT.Of("cards.pack.legendary"), 62, 470, 90).Outlined();
        return glory;
    }

    /// <summary>
    /// With a rate of 0 the emitter stays quiet when shown and waits for Play, as the confetti
    /// does; the legendary sparkles have a rate and start by themselves.
    /// </summary>
    private static ParticleEmitter Sparks(SceneObject parent, string sprite, float perSecond) =>
        parent
            .Group("Sparks", 300, 300)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Get(sprite),
                    Burst = 22,
                    PerSecond = perSecond,
                    PlayOnShow = perSecond > 0,
                    Speed = (600, 1100),
                    Gravity = 500,
                    Spin = 200,
                }
            );

    /// <summary>
    /// Wait loops and leads nowhere, so the Open and Close states have to be played by name through
    /// the animator that the opener holds.
    /// </summary>
    private void Animate(AdsCampaignCard opener, Action draw)
    {
        animator
            .State("Arrive", Arrive().AtEnd(() => Invite(opener, StringT.Of("cards.pack.open"))).Then("Wait"))
            .State("Wait", new Clip(1.6f).Rotate(wrapper, 0, 4, Ease.Through(0, 1, -1, 0.5f, 0, 0, 0)).Loop())
            .State(
                $"{kind}PackOpen",
                TearOpen(draw).AtEnd(() => Invite(opener, StringT.Of("cards.pack.keep")))
            )
            .State($"{kind}PackClose", PutAway().AtEnd(opener.PutAway));
    }

    /// <summary>
    /// Runs at the end of Arrive and TearOpen, so the opener is told it may go on only once the
    /// movement is over.
    /// </summary>
    private void Invite(AdsCampaignCard opener, StringT words)
    {
        prompt.Localize(words).Object.Show();
        opener.ReadyToOpen();
    }

    /// <summary>
    /// Also undoes an earlier opening: the seal had flown off and turned, the card was showing and
    /// the fade stood at 0.
    /// </summary>
    private Clip Arrive() =>
        new Clip(0.45f)
            .Hide(card.Object)
            .Hide(legendaryFX)
            .Hide(prompt.Object)
            .AtStart(() => seal.At(SealOnPack).Rotated(0))
            .Move(wrapper, new(0, 1300), Vector2.Zero, Ease.OutBack)
            .During(0, 0.15f)
            .Fade(fade, 0, 1);

    /// <summary>
    /// The pack shakes for 0.3 seconds. At that moment the card is drawn and shown and the seal
    /// flies off, while the wrapper waits until 0.5 to fall away and leave the card alone.
    /// </summary>
    private Clip TearOpen(Action draw) =>
        new Clip(1.2f)
            .Hide(prompt.Object)
            .At(0.3f, draw)
            .At(0.3f, confetti.Play)
            .At(0.3f, () => AudioManager.instance?.PlaySFX("success"))
            .Show(card.Object, 0.3f)
            .During(0, 0.3f)
            .Rotate(wrapper, 0, 7, Ease.Through(0, 1, -1, 1, -1, 0))
            .During(0.3f, 0.7f)
            .Move(seal, SealOnPack, new(900, 900), Ease.OutQuad)
            .Rotate(seal, 0, -120)
            .During(0.3f, 1.2f)
            .Move(card.Object, Vector2.Zero, new(0, 300), Ease.Swell)
            .Scale(card.Object, 1.3f, CardScale, Ease.InOutSine)
            .During(0.5f, 1)
            .Move(wrapper, Vector2.Zero, new(0, -2100), Ease.InQuad);

    /// <summary>
    /// The fade takes just the last 0.15 seconds, so the card is seen shrinking towards the upper
    /// left first.
    /// </summary>
    private Clip PutAway() =>
        new Clip(0.4f)
            .Hide(prompt.Object)
            .Hide(legendaryFX)
            .AtStart(() => AudioManager.instance?.PlaySFX("take"))
            .Move(card.Object, Vector2.Zero, new(-470, 480), Ease.InBack)
            .Scale(card.Object, CardScale, 0.2f, Ease.InQuad)
            .During(0.25f, 0.4f)
            .Fade(fade, 1, 0);
}
