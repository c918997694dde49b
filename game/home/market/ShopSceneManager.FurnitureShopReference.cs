/*
 * Dresses a delivery as common or rare. UpdateBoxSprite swaps the parcel's pictures and glow, and
 * UpdateTruckSprite shows or hides the truck's decorations. Neither calls the other and the chosen
 * look is not stored here, so a caller has to pass the same flag to both for truck and parcel to
 * match.
 */
namespace Pellowick.Game;

public sealed partial class ShopSceneManager
{
    /// <summary>The common and the rare look of a delivery.</summary>
    public sealed class FurnitureShopReference
    {
        /// <summary>The owl that rides on a rare delivery, singing.</summary>
        public required SpriteRenderer howl { get; init; }
        public required SpriteRenderer hand1 { get; init; }
        public required SpriteRenderer hand2 { get; init; }
        public required SpriteRenderer musicNote { get; init; }
        public required SpriteRenderer truckDoor { get; init; }

        /// <summary>
        /// The parts that UpdateBoxSprite redraws. The two renderers and turnToImageBox share one
        /// box picture, so the parcel looks the same whichever of them is on screen.
        /// </summary>
        public required SpriteRenderer thrownBox { get; init; }
        public required SpriteRenderer shakeBox { get; init; }
        public required Image turnToImageBox { get; init; }
        public required Image glow { get; init; }
        public required Graphic lineGlow { get; init; }
        public required Image movingPenKnife { get; init; }
        public required Image imageBoxTop { get; init; }
        public required Image imageBoxBottom { get; init; }
        public required Image imageBoxInbetween { get; init; }
        public required Image imageBoxClosedUpperLid { get; init; }
        public required Image imageBoxClosedLowerLid { get; init; }

        /// <summary>
        /// The common set, matched field by field by the rare set below. A new part needs a value
        /// in both and a line in UpdateBoxSprite, or it keeps its old look when the rarity changes.
        /// </summary>
        public required Sprite commonBox { get; init; }
        public required Sprite commonPenKnife { get; init; }
        public required Sprite commonGlow { get; init; }
        public required Color commonLineGlow { get; init; }
        public required Sprite commonBoxTop { get; init; }
        public required Sprite commonBoxBottom { get; init; }
        public required Sprite commonBoxInbetween { get; init; }
        public required Sprite commonBoxClosedUpperLid { get; init; }
        public required Sprite commonBoxClosedLowerLid { get; init; }

        public required Sprite rareBox { get; init; }
        public required Sprite rarePenKnife { get; init; }
        public required Sprite rareGlow { get; init; }
        public required Color rareLineGlow { get; init; }
        public required Sprite rareBoxTop { get; init; }
        public required Sprite rareBoxBottom { get; init; }
        public required Sprite rareBoxInbetween { get; init; }
        public required Sprite rareBoxClosedUpperLid { get; init; }
        public required Sprite rareBoxClosedLowerLid { get; init; }

        /// <summary>
        /// Assigns each part on both branches, so a common parcel that follows a rare one keeps
        /// nothing of the rare look.
        /// </summary>
        public void UpdateBoxSprite(bool isCommon)
        {
            thrownBox.Sprite = shakeBox.Sprite = turnToImageBox.Sprite = isCommon ? commonBox : rareBox;
            movingPenKnife.Sprite = isCommon ? commonPenKnife : rarePenKnife;
            glow.Sprite = isCommon ? commonGlow : rareGlow;
            // The lines are tinted, not given another picture, which is why this pair holds
            // colours.
            lineGlow.Color = isCommon ? commonLineGlow : rareLineGlow;
            imageBoxTop.Sprite = isCommon ? commonBoxTop : rareBoxTop;
            imageBoxBottom.Sprite = isCommon ? commonBoxBottom : rareBoxBottom;
            imageBoxInbetween.Sprite = isCommon ? commonBoxInbetween : rareBoxInbetween;
            imageBoxClosedUpperLid.Sprite = isCommon ? commonBoxClosedUpperLid : rareBoxClosedUpperLid;
            imageBoxClosedLowerLid.Sprite = isCommon ? commonBoxClosedLowerLid : rareBoxClosedLowerLid;
        }

        /// <summary>
        /// The flag is turned round: true, for common, hides the decorations, and false shows them.
        /// </summary>
        public void UpdateTruckSprite(bool isCommon) => ToggleHowl(!isCommon);

        public void ToggleHowl(bool state)
        {
            foreach (var decoration in new[] { howl, hand1, hand2, musicNote, truckDoor })
                decoration.Object.Active = state;
        }
    }
}
