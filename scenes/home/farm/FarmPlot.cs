/*
 * Builds one plot of the farm and returns its FarmSlot, which holds the plot's state and receives
 * the taps on its buttons. The bed and the weeds stand in the world, while the tag and the locked
 * card hang on a sign at the same centre. Plants is handed to the slot as a factory for crops, and
 * Dust is public so that the farm's controller can be given it in the same way.
 */
namespace Pellowick.Scenes;

/// <summary>A raised bed with its weeds, its plants and its buttons.</summary>
public static class FarmPlot
{
    /// <summary>
    /// The touch area, used for the bed and for the weeds on it. As the two areas coincide, the
    /// weeds' collider carries its own priority to settle which one a press meets.
    /// </summary>
    private static readonly Vector2 Size = new(2.6f, 2.2f);
    private static readonly Vector2[] PlantPlaces = [new(-0.62f, 0.12f), new(0.62f, 0.12f), new(0, -0.22f)];

    public static FarmSlot Build(HomeStage stage, int number, Vector2 center, int price)
    {
        var plot = stage.Root.Child($"Plot{number}").Tagged("FarmSlot").At(center);
        plot.Add(new BoxCollider { Size = Size });
        plot.Prop("home/farm/plot", order: -10).Pivoted(0.5f, 0.5f);
        var weeds = plot.Prop("home/farm/weeds").Named("Weeds").Tagged("Dirt").Pivoted(0.5f, 0.44f).Object;
        weeds.Add(new BoxCollider { Size = Size, Priority = 1 });

        var sign = stage.Sign($"Plot{number}Sign", center);
        var tag = Tag(sign);
        var unlock = LockedPopUp(sign);
        var slot = plot.Add(
            new FarmSlot
            {
                slotNum = number,
                unlockPrice = price,
                plantTransform = plot.Child("Plants"),
                BuildPlant = Plants,
                dirtObj = weeds,
                _slotPopUp = tag,
                _lockedPopUp = unlock.PopUp,
                _lockedPriceTMP = unlock.Buy.Caption!,
            }
        );
        // The buttons are bound last because their actions are methods of the slot, which itself
        // needs the tag and the card to be built.
        unlock.Buy.Does(slot.Unlock);
        tag._harvestBtn.Require<Button>().Does(slot.Harvest);
        // Single throws unless the Growing group holds exactly one Button, so a second button
        // there would break the building of the plot.
        tag._speedUpBtn.GetAll<Button>().Single().Does(slot.SpeedUpInit);
        return slot;
    }

    /// <summary>A puff of soil that clears itself away.</summary>
    public static SceneObject Dust()
    {
        var dust = new SceneObject("Dust").Sized(1.6f, 0.6f);
        dust.Add(
            new ParticleEmitter
            {
                Sprite = Sprite.Get("restaurant/steam"),
                Colors = [Palette.Wood, Palette.Paper],
                Order = 10,
                PlayOnShow = true,
                ParticleSize = 0.5f,
                EndScale = 1.6f,
                Speed = (0.5f, 1.4f),
                Direction = (10, 170),
            }
        );
        // The clip runs for a second and then destroys the object through its own handler, so the
        // caller need not clean up. Each call of Dust makes a new puff.
        return dust.OnShow(new Clip(1).AtEnd(dust.Add(new AnimationEventHandler()).DestroyThis));
    }

    /// <summary>
    /// Makes a new crop of three plants with one sprite. Adding the place's X to the sway gives
    /// them 2.38, 3.62 and 3, so they do not move in step, and the bed grows from 0.3 of its height
    /// when shown.
    /// </summary>
    private static SceneObject Plants(string sprite)
    {
        var bed = new SceneObject("Crop");
        foreach (var place in PlantPlaces)
            bed.Prop(sprite).Pivoted(0.5f, 0.08f).At(place).Scaled(0.9f).Swaying(3, 3 + place.X);
        return bed.OnShow(new Clip(0.4f).Scale(bed, new Vector2(1, 0.3f), Vector2.One, Ease.OutBack));
    }

    /// <summary>
    /// The pick button and the Growing group lie over each other, so just one of them should be
    /// visible at a time; the SlotPopUp gets both objects for that.
    /// </summary>
    private static SlotPopUp Tag(SceneObject sign)
    {
        var tag = sign.Child("Tag").At(0, -104).Hidden();
        var harvest = tag.TextButton("Pick", StringT.Of("farm.harvest"), 240, 80, Palette.Gold, "ui/farm");
        harvest.Pulsing(1, 1.05f, 1);

        var growing = tag.Group("Growing", 264, 76);
        growing.Pill("Timer", 220, 60).At(-22, 0);
        growing.IconButton("Fertilize", "ui/fertilizer", 72, Palette.Leaf, radius: 22).At(100, 0);
        return tag.Add(
            new SlotPopUp
            {
                _harvestBtn = harvest.Object,
                harvestIngredientIMG = harvest.Icon!,
                _speedUpBtn = growing,
                speedUpIngredientIMG = growing.Picture(null, 50).At(-106, 2),
                timerTMP = growing.Text("", 28, 140).At(-10, 0),
            }
        );
    }

    /// <summary>
    /// The price caption starts empty for the slot to fill. UnlockAnim ends by hiding the card,
    /// which would otherwise stay active after it has closed.
    /// </summary>
    private static (SceneObject PopUp, KitButton Buy) LockedPopUp(SceneObject sign)
    {
        var card = sign.Card("Locked", 270, 196, radius: 34).At(0, 24).Hidden().Object;
        card.Text(StringT.Of("farm.unlock"), 30, 240, 70).At(0, 52);
        var buy = card.TextButton("Unlock", "", 210, 84, icon: "ui/gold-carrot").At(0, -28);
        var group = card.Add(new CanvasGroup());
        card.Add(
            new Animator { DefaultState = "Open" }
                .State("Open", Popup.OpenClip(card, group))
                .State("UnlockAnim", Popup.CloseClip(card, group).AtEnd(card.Hide))
        );
        return (card, buy);
    }
}
