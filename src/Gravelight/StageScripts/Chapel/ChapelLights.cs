namespace Gravelight.Objects;

/// <summary>The light of unseen windows on the floor, and the shafts that it falls in. Both slide as the player walks.</summary>
sealed class ChapelLights
{
    const float Depth = -1999, Scale = 4, ShaftsDrop = .525f;
    static readonly Vector2 Lead = new(1.28f, .64f);

    readonly TileSprite _floor, _shafts;

    /// <param name="view">The shafts fall from its top edge.</param>
    public ChapelLights(Backdrop backdrop, Lifespan life, Rect view)
    {
        _floor = backdrop.AddTiles("FloorLights", "WindowLight", Depth, .1f, BlendMode.Add, Scale);
        _shafts = backdrop.AddTiles("SkyLights", "LightShafts", Depth, .05f, BlendMode.Add, Scale, top: view.YMax);
        _shafts.SetScrollOffsetY(ShaftsDrop);
        life.Fade(_floor.SpriteRenderer, .15f, 30_000).Yoyo();
        life.Fade(_shafts.SpriteRenderer, .2f, 60_000).Yoyo();
    }

    public void Follow(Vector2 player)
    {
        var place = player + Lead;
        _floor.SetScrollOffsetX(place.X * .1f);
        _floor.SetScrollOffsetY(place.Y * .1f);
        _shafts.SetScrollOffsetX(place.X * .2f);
    }

    public void SetTint(uint tint)
    {
        _floor.SpriteRenderer.SetTint(tint);
        _shafts.SpriteRenderer.SetTint(tint);
    }

    public void SetVisible(bool visible)
    {
        _floor.SetVisible(visible);
        _shafts.SetVisible(visible);
    }
}
