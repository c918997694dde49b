/*
 * Builds single cast members on a bare stage and checks what their animation shows: a waiter's
 * dish, placed by state and flip, and the blinking of a calm face.
 */
using Pellowick.Tests;

namespace Pellowick.Journeys;

public sealed class CastTests : Stage
{
    [Theory]
    [InlineData("Food_Left", false, -1)]
    [InlineData("Food_Right", false, 1)]
    [InlineData("Food_Left", true, 1)]
    public void ADishIsCarriedAheadAndOnlyWhileServing(string state, bool flipped, int ahead)
    {
        var waiter = Cast.Build(Root, "waiter-0");
        waiter.Body.FlipX = flipped;

        waiter.Animator.Play(state);
        Frames();
        Assert.True(waiter.Dish.Object.IsShown);
        // Only the side counts: Food_Left gives -1 unflipped, and the flip mirrors it to 1.
        Assert.Equal(ahead, Math.Sign(waiter.Dish.Object.Position.X));

        waiter.Animator.Play("Idle");
        Frames();
        Assert.False(waiter.Dish.Object.IsShown);
    }

    [Fact]
    public void ACalmFaceBlinksNowAndThen()
    {
        var pello = Cast.Build(Root, "pello");
        var head = pello.Object.Find("Head")!.Require<SpriteRenderer>();
        var shut = pello.Look.Head(CastView.Front, CastMood.Blinking);

        var framesShut = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            Frames();
            framesShut += head.Sprite == shut ? 1 : 0;
        }

        // At most a tenth of the 600 rounds may show the shut sprite, so a face that never blinks
        // fails, and so does one that stays shut.
        Assert.InRange(framesShut, 5, 60);
    }
}
