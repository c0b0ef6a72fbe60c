using System.Diagnostics.CodeAnalysis;

namespace Gravelight.Framework;

/// <summary>Swaps the sprite on its object for pieces that together draw the same picture. The caller moves them.</summary>
public sealed class ShatterVFX : GameBehaviour
{
    const string ContainerSuffix = " - ShatterVFX";

    public ShatterDetails Details { get; init; } = new();

    /// <summary>The parent of the latest pieces, until <see cref="Destroy"/> removes it.</summary>
    public Transform? Container { get; private set; }

    /// <summary>Set by a shatter that failed; from then on the component neither shows nor removes pieces.</summary>
    public bool Error { get; private set; }

    /// <summary>
    /// Hides the picture and shows it in pieces. The pieces of an earlier shatter that was never undone stay where they are,
    /// under a parent of their own. Gives no pieces when there is no picture.
    /// </summary>
    public SpriteRenderer[] Shatter()
    {
        if (GameObject.Find<SpriteRenderer>() is not { Sprite: { } sprite } source)
        {
            Error = true;
            return [];
        }

        var container = GameObject.Child(FreeContainerName());
        container.SetActive(false);
        Container = container.Transform;
        Container.LocalScale = new(source.FlipX ? -1 : 1, source.FlipY ? -1 : 1);

        SpriteRenderer[] pieces =
            [.. ShatterShapes.Generate(Details).Select((shape, i) => Cut(container.Child($"Piece {i}"), source, sprite, shape))];
        if (pieces.Length == 0)
        {
            Log.Fault($"{nameof(ShatterVFX)} on {Name} created no shattered pieces: they are likely too small for the sprite, "
                + "or the sprite has too much transparency.");
            Error = true;
        }

        ShowPieces();
        return pieces;
    }

    /// <summary>Removes the latest pieces and shows the whole picture again.</summary>
    public void Destroy()
    {
        if (Error || !FindParts(out var container, out var source)) return;
        source.Enabled = true;
        container.GameObject.SetActive(false);
        container.GameObject.Destroy();
        Container = null;
    }

    void ShowPieces()
    {
        if (Error || !FindParts(out var container, out var source)) return;
        source.Enabled = false;
        container.GameObject.SetActive(true);
    }

    bool FindParts([NotNullWhen(true)] out Transform? container, [NotNullWhen(true)] out SpriteRenderer? source)
    {
        (container, source) = (Container.OrNull(), GameObject.Find<SpriteRenderer>());
        if (container != null && source != null) return true;
        Log.Warning($"{nameof(ShatterVFX)} on {Name} cannot find its pieces or its object's sprite renderer: "
            + "it must be initialised again.");
        return false;
    }

    /// <summary>The plain name, or the first numbered one that nothing under the object bears yet.</summary>
    string FreeContainerName()
    {
        HashSet<string> taken = [];
        CollectNames(Transform, taken);
        var name = GameObject.Name + ContainerSuffix;
        for (var n = 2; taken.Contains(name); n++) name = $"{GameObject.Name}{ContainerSuffix} ({n})";
        return name;
    }

    static void CollectNames(Transform transform, HashSet<string> names)
    {
        names.Add(transform.GameObject.Name);
        foreach (var child in transform.Children) CollectNames(child, names);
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
