namespace Gravelight.Framework;

/// <summary>Swaps the sprite on its object for pieces that together draw the same picture. The caller moves them.</summary>
public sealed class ShatterVFX : GameBehaviour
{
    public ShatterDetails Details { get; init; } = new();

    /// <summary>The pieces' parent, for as long as the picture is broken.</summary>
    public Transform? Container { get; private set; }

    /// <summary>Gives no pieces, and changes nothing, when there is no picture.</summary>
    public SpriteRenderer[] Shatter()
    {
        if (GameObject.Find<SpriteRenderer>() is not { Sprite: { } sprite } source) return [];
        Mend();
        var shapes = ShatterShapes.Generate(Details);
        if (shapes.Count == 0)
        {
            Log.Error($"The shatter effect of {GameObject.Name} made no pieces.");
            return [];
        }

        var container = GameObject.Child($"{GameObject.Name} - ShatterVFX");
        Container = container.Transform;
        Container.LocalScale = new(source.FlipX ? -1 : 1, source.FlipY ? -1 : 1);
        source.Enabled = false;
        return [.. shapes.Select((shape, i) => Cut(container.Child($"Piece {i}"), source, sprite, shape))];
    }

    /// <summary>Removes the pieces and shows the whole picture again.</summary>
    public void Mend()
    {
        if (Container is null) return;
        Container.GameObject.SetActive(false);
        Container.GameObject.Destroy();
        Container = null;
        GameObject.Get<SpriteRenderer>().Enabled = true;
    }

    static SpriteRenderer Cut(GameObject piece, SpriteRenderer source, Sprite sprite, Vector2[] shape)
    {
        var middle = (shape.Aggregate(Vector2.Min) + shape.Aggregate(Vector2.Max)) / 2;
        piece.Transform.LocalPosition = (middle - sprite.Pivot) * sprite.Size;
        return piece.Add(new SpriteRenderer
        {
            Sprite = new(piece.Name, sprite.Texture, sprite.Rect, middle, sprite.PixelsPerUnit)
            {
                Triangles = ShatterMaths.Triangulate(shape.Select(point => point * sprite.Rect.Size)),
            },
            Color = source.Color,
            SharedMaterial = source.SharedMaterial,
            SortingLayer = source.SortingLayer,
            SortingOrder = source.SortingOrder,
        });
    }
}
