namespace Pellowick.Scenes;

/// <summary>
/// Builds furniture from its art. "furniture/NAME" shows a piece at three quarters, turned left; one that
/// does not look the same from all round also has a picture in "front", "side" and "back".
/// </summary>
public static partial class FurnitureTemplates
{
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
