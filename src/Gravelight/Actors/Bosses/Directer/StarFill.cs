namespace Gravelight.Objects;

/// <summary>Two twinkling star fields, fixed to the screen, that show only inside a picture's outline.</summary>
sealed class StarFill
{
    readonly Lifespan _life = new();
    readonly SpriteRenderer _picture;
    readonly SpriteMask _outline;
    readonly TileSprite[] _fields;

    public StarFill(SpriteRenderer picture)
    {
        (_picture, _outline) = (picture, picture.GameObject.GetOrAdd<SpriteMask>());
        _fields = [MakeField("Stars1", delay: .5f), MakeField("Stars2", delay: 0)];
    }

    /// <summary>Keeps to the picture's present frame and depth.</summary>
    public void Follow()
    {
        _outline.Sprite = _picture.Sprite;
        foreach (var field in _fields) field.SetDepth(_picture.SortingOrder + 1);
    }

    public void Destroy()
    {
        _life.End();
        foreach (var field in _fields) field.destroy();
    }

    TileSprite MakeField(string name, float delay)
    {
        var view = RenderingHelper.GetRendererSize();
        // Until the picture's first depth is known, a step under the depth of a full view's height.
        var field = Camera.Main.AddTileSprite(0, 0, null, name).SetTileSize(view.X, view.Y).SetName(name)
            .SetDepth(view.Y * GameManager.PPU - 1).Build();
        field.SetLocalPosition(0, 0).SpriteRenderer.Mask = _outline;
        _life.Fade(field.SpriteRenderer, .6f, 1000).After(delay).Yoyo();
        return field;
    }
}
