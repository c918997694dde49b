/*
 * Compares the size a sprite tells with the bounds of the picture parsed from the same file. One
 * test goes over the SVG files in the art folder, the other over small headers saved as scratch
 * content. The parsed picture is the measure in both, so no expected size is written down.
 */
namespace Pellowick.Engine.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void EveryPictureIsAsLargeAsItsFileSaysBeforeItIsParsed()
    {
        // Size stands before Picture because tuple members are evaluated in order, so it is told
        // before the query asks for the parsed picture.
        var wrong = Engine
            .Content.List("art", "*.svg")
            .Select(file => file["art/".Length..^".svg".Length])
            .Select(name =>
                (Name: name, Told: Sprite.Get(name).Size, Picture: Sprite.Get(name).Picture.CullRect)
            )
            .Where(sprite => sprite.Told != new Vector2(sprite.Picture.Width, sprite.Picture.Height))
            .Select(sprite => $"{sprite.Name}: {sprite.Told} against {sprite.Picture.Size}");
        Assert.Empty(wrong);
    }

    /// <summary>
    /// The cases cover a px unit, a viewBox with mixed separators, percentages, and a declaration
    /// and comment ahead of the root element.
    /// </summary>
    [Theory]
    [InlineData(
        "size",
        """<svg xmlns="http://www.w3.org/2000/svg" width="40px" height="30"><rect width="40" height="30"/></svg>"""
    )]
    [InlineData(
        "box",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0,0 64 48"><rect width="64" height="48"/></svg>"""
    )]
    [InlineData(
        "share",
        """<svg xmlns="http://www.w3.org/2000/svg" width="100%" height="50%" viewBox="0 0 64 48"><rect width="64" height="48"/></svg>"""
    )]
    [InlineData(
        "declared",
        """<?xml version="1.0"?><!-- drawn by hand --><svg xmlns="http://www.w3.org/2000/svg" width="12" height="8"/>"""
    )]
    public void ASizeReadFromTheHeaderIsTheSizeParsed(string name, string svg)
    {
        using var content = new ScratchContent();
        content.Write($"art/header-{name}.svg", svg);
        var told = Sprite.Get($"header-{name}").Size;
        var parsed = Sprite.Get($"header-{name}").Picture.CullRect;
        Assert.Equal(new Vector2(parsed.Width, parsed.Height), told);
    }
}
