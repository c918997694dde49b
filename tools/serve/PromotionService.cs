/*
 * Answers a query for promotions with one promoted application, whose links lead back to this same
 * server. Map binds the routes; Answer builds the configuration and lists a picture for each entry
 * of Sizes. A request for such a picture looks up its pixels there, and Poster draws it afresh as
 * a JPEG. The impression and click routes only return text and count nothing.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using SkiaSharp;
using Svg.Skia;
using static Pellowick.Framework.CrossPromoMedia;

namespace Pellowick.Tools;

/// <summary>Promotes one made-up game: its configuration, its pictures, and the pages behind its two links.</summary>
internal sealed class PromotionService : ILocalService
{
    private const string AppId = "lily-hop";

    /// <summary>
    /// Each key's name becomes a file name in Answer, such as Banner.jpg, and the picture route
    /// parses it back into the key. A new entry is therefore both advertised and served, with
    /// Poster choosing the layout from its proportions.
    /// </summary>
    private static readonly Dictionary<ImageSize, SKSizeI> Sizes = new()
    {
        [ImageSize.InterstitialLandscape] = new(2048, 1536),
        [ImageSize.InterstitialPortrait] = new(1536, 2048),
        [ImageSize.InlineRectangle] = new(600, 500),
        [ImageSize.Rectangle] = new(800, 800),
        [ImageSize.Banner] = new(640, 100),
        [ImageSize.LargeBanner] = new(640, 200),
        [ImageSize.Icon] = new(128, 128),
    };

    public string Setting => "crossPromoService";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/graphql", Answer);
        routes.MapGet(
            $"/promotion/media/{AppId}/{{size}}.jpg",
            (ImageSize size) =>
                Sizes.TryGetValue(size, out var pixels)
                    ? Results.File(Poster(pixels), "image/jpeg")
                    : Results.NotFound()
        );
        routes.MapGet("/promotion/impression", () => "counted");
        routes.MapGet(
            "/promotion/click",
            () => "Lily Hop is made up, to try promotions with. Its store page would be here."
        );
    }

    private static IResult Answer(Question question, HttpRequest request)
    {
        // A plain text search, not a parsed query. Comparing with true also refuses a missing
        // query, where the result is null.
        if (question.Query?.Contains("application(", StringComparison.Ordinal) != true)
            return Results.BadRequest("The query must ask for an application.");

        // Built from the request's own scheme and host, so the links carry the right port even
        // when the server took any free one.
        var root = $"{request.Scheme}://{request.Host}/promotion";
        var promoted = new CrossPromoPromotedApplication(
            AppId,
            "Lily Hop",
            "example.quillmarsh.lilyhop",
            [
                .. Sizes.Keys.Select(size => new CrossPromoMedia(
                    $"{size}.jpg",
                    ImageSizeString(size),
                    enabled: true
                )),
            ],
            weight: 1,
            $"{root}/impression",
            $"{root}/click"
        );
        var game = new CrossPromoCurrentApplication(
            "pellowick",
            "Pellowick",
            CrossPromoID.Load()?.googleId,
            spacingLength: 0,
            [promoted]
        );
        return Results.Json(new CrossPromoData(new(game, $"{root}/media/")));
    }

    /// <summary>The pond covers the picture; the frog and the name stand side by side on a wide one, else one above the other.</summary>
    private static byte[] Poster(SKSizeI size)
    {
        var (width, height) = (size.Width, size.Height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // Drawn first, as later art lies on top. Its width is the longer side: on 1536 x 2048 it
        // is 2048 wide and runs 256 past the left and right edges.
        Draw("pond", 0.5f, 0.5f, Math.Max(width, height));
        // Must come before the other cases, or the square icon would get the stacked layout with
        // the name in it.
        if (size == Sizes[ImageSize.Icon])
            Draw("frog", 0.5f, 0.5f, width);
        else if (width > 2 * height)
        {
            // Only the banners are more than twice as wide as high. On 640 x 200 the frog is 200
            // wide around x = 128, and the name 400 wide around x = 397.
            Draw("frog", 0.2f, 0.5f, height);
            Draw("name", 0.62f, 0.5f, height * 2);
        }
        else
        {
            // Heights count from the top, so the name stands above the frog. On 800 x 800 the frog
            // is 480 wide around y = 512, and the name 528 wide around y = 152.
            Draw("frog", 0.5f, 0.64f, height * 0.6f);
            Draw("name", 0.5f, 0.19f, height * 0.66f);
        }
        using var picture = surface.Snapshot();
        using var bytes = picture.Encode(SKEncodedImageFormat.Jpeg, quality: 90);
        return bytes.ToArray();

        // Not through the sprite cache, which belongs to the game's thread.
        void Draw(string art, float x, float y, float drawnWidth)
        {
            using var svg = new SKSvg();
            var layer = svg.FromSvg(Content.ReadText($"art/promotion/{art}.svg"))!;
            var scale = drawnWidth / layer.CullRect.Width;
            // The fractions x and y give the art's centre, while the matrix places its corner,
            // hence half the drawn size is taken off. A frog 480 wide at 0.5 of 800 starts at 400
            // - 240 = 160.
            var place = SKMatrix.CreateScaleTranslation(
                scale,
                scale,
                width * x - drawnWidth / 2,
                height * y - layer.CullRect.Height * scale / 2
            );
            surface.Canvas.DrawPicture(layer, place);
        }
    }

    private sealed record Question(string? Query);
}
