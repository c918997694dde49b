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

        public required SpriteRenderer thrownBox { get; init; }
        public required SpriteRenderer shakeBox { get; init; }
        public required Image turnToImageBox { get; init; }
        public required Image glow { get; init; }
        public required Image lineGlow { get; init; }
        public required Image movingPenKnife { get; init; }
        public required Image imageBoxTop { get; init; }
        public required Image imageBoxBottom { get; init; }
        public required Image imageBoxInbetween { get; init; }
        public required Image imageBoxClosedUpperLid { get; init; }
        public required Image imageBoxClosedLowerLid { get; init; }

        public required Wrapping common { get; init; }
        public required Wrapping rare { get; init; }

        public void UpdateBoxSprite(bool isCommon)
        {
            var look = isCommon ? common : rare;
            thrownBox.Sprite = shakeBox.Sprite = turnToImageBox.Sprite = look.Box;
            (glow.Sprite, lineGlow.Sprite, movingPenKnife.Sprite) = (look.Glow, look.LineGlow, look.PenKnife);
            (imageBoxTop.Sprite, imageBoxBottom.Sprite) = (look.BoxTop, look.BoxBottom);
            imageBoxInbetween.Sprite = look.BoxInbetween;
            imageBoxClosedUpperLid.Sprite = imageBoxClosedLowerLid.Sprite = look.BoxClosedLid;
        }

        public void UpdateTruckSprite(bool isCommon) => ToggleHowl(!isCommon);

        public void ToggleHowl(bool state)
        {
            foreach (var decoration in new[] { howl, hand1, hand2, musicNote, truckDoor })
                decoration.Object.Active = state;
        }

        /// <summary>The pictures of one kind of parcel.</summary>
        public sealed record Wrapping(
            Sprite Box,
            Sprite PenKnife,
            Sprite Glow,
            Sprite LineGlow,
            Sprite BoxTop,
            Sprite BoxBottom,
            Sprite BoxInbetween,
            Sprite BoxClosedLid
        );
    }
}
