namespace Pellowick.Scenes;

/// <summary>
/// Builds furniture from its art. "furniture/NAME" shows a piece at three quarters, turned left; it also
/// has a picture in "front", "side" or "back" wherever it looks different from there.
/// </summary>
public static class FurnitureTemplates
{
    /// <summary>A wider piece would stand in the tea room's wall.</summary>
    private const float SlotWidth = 2.1f;

    /// <summary>A piece for a renovation slot, standing on its position and facing the viewer.</summary>
    public static NewFurniturePrefab ForSlot(NewFurnitureData.Data row)
    {
        var (piece, id) = (new SceneObject(row.furnitureObject), row.furnitureObject);
        var size = Vector2.Max(row.icon.Size / Canvas.PixelsPerUnit, Vector2.One);
        var furniture = new NewFurniturePrefab
        {
            furnitureDirections =
            [
                Look(piece, id, "front"),
                Look(piece, id, view: null),
                Look(piece, id, "side"),
                Look(piece, id, "back"),
                Look(piece, id, "side", mirrored: true),
                Look(piece, id, view: null, mirrored: true),
            ],
            triggerCollider = piece.Add(new BoxCollider { Size = size, Offset = new(0, size.Y / 2) }),
        };
        furniture.UpdateSlotPos(RenovationSlot.SlotPos.Top);
        piece.Scaled(Math.Min(1, SlotWidth / size.X));
        return piece.Add(furniture);
    }

    /// <summary>A piece for the decoration grid. Its position is its cell's, and it stands near the front of its footprint.</summary>
    public static FurniturePrefab ForGrid(FurnitureData.Data row)
    {
        var (piece, id) = (new SceneObject(row.prefab).Tagged(FurniturePrefab.Layer), row.prefab);
        var footprint = Footprint.Of(row.gridType);
        var foot = piece
            .Child("Foot")
            .At(footprint.Offset - new Vector2(0, footprint.Size.Y * 0.42f))
            .Scaled(1.1f);
        piece.Add(new SortGroup());
        var furniture = new FurniturePrefab
        {
            coll2D = piece.Add(
                new BoxCollider
                {
                    Size = footprint.Size,
                    Offset = footprint.Offset,
                    Layer = FurniturePrefab.Layer,
                }
            ),
            furnitureFaceDown = Look(foot, id, "front"),
            furnitureFaceLeft = Look(foot, id, "side"),
            furnitureFaceUp = Look(foot, id, "back"),
            furnitureFaceRight = Look(foot, id, "side", mirrored: true),
        };
        furniture.SetupFurniture();
        return piece.Add(furniture);
    }

    private static SceneObject Look(SceneObject piece, string id, string? view, bool mirrored = false)
    {
        var turned = $"furniture/{view}/{id}";
        var picture = piece.Prop(view is not null && Sprite.Exists(turned) ? turned : $"furniture/{id}");
        picture.FlipX = mirrored;
        return picture.Named(view ?? "angled").Object;
    }
}
