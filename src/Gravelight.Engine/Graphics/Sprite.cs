namespace Gravelight.Engine;

/// <summary>A named rectangle of a texture. Immutable: re-pivoting makes another.</summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100;

    /// <param name="rect">In pixels, from the texture's bottom left.</param>
    /// <param name="pivot">0..1 from the rectangle's bottom left; the centre when left out.</param>
    public Sprite(string name, Texture texture, Rect rect, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        (Name, Texture, Rect, PixelsPerUnit) = (name, texture, rect, pixelsPerUnit);
        Pivot = pivot ?? new Vector2(0.5f);
        Size = rect.Size / pixelsPerUnit;
        Bounds = new Rect(-Pivot * Size, Size);
        Uv = new Rect(rect.Min / texture.Size, rect.Size / texture.Size);
    }

    /// <summary>A sprite of the whole texture.</summary>
    public Sprite(Texture texture, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit)
        : this(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height), pivot, pixelsPerUnit)
    {
    }

    /// <summary>One white pixel.</summary>
    public static Sprite White { get; } = new(Texture.White);

    public string Name { get; }
    public Texture Texture { get; }
    public Rect Rect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    /// <summary>The sheet it is looked up in. Several sheets may share one texture.</summary>
    public string Sheet { get => field ?? Texture.Name; init; }

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 Size { get; }

    /// <summary>In world units, around the pivot.</summary>
    public Rect Bounds { get; }

    public Rect Uv { get; }

    /// <summary>When set, only these triangles are drawn: three corners each, in pixels from the bottom left.</summary>
    public Vector2[]? Triangles { get; init; }

    public Sprite WithPivot(Vector2 pivot, float? pixelsPerUnit = null) =>
        new(Name, Texture, Rect, pivot, pixelsPerUnit ?? PixelsPerUnit) { Sheet = Sheet, Border = Border, Triangles = Triangles };

    /// <summary>Copies the sprite's pixels into a texture of their own.</summary>
    public Texture ToTexture() => ToTextures([this])[0];

    /// <summary>
    /// Copies each sprite's pixels into a texture of its own, with one reading of each picture they lie in, in the order
    /// given. Any thread may ask.
    /// </summary>
    public static Texture[] ToTextures(IReadOnlyList<Sprite> sprites)
    {
        var textures = new Texture[sprites.Count];
        foreach (var picture in Enumerable.Range(0, sprites.Count).GroupBy(i => sprites[i].Texture))
        {
            int[] which = [.. picture];
            var pieces = picture.Key.Crop([.. which.Select(i => PixelRect.Of(sprites[i].Rect))]);
            for (var j = 0; j < which.Length; j++) (textures[which[j]] = pieces[j]).Name = sprites[which[j]].Name;
        }

        return textures;
    }

    public override string ToString() => Name;
}
