namespace Gravelight.Objects;

/// <summary>A ground on which the finale shows the other stages. It scrolls more slowly the more it is enlarged.</summary>
public sealed class FakeTilingBackground : GameBehaviour
{
    const float Parallax = .5f;

    public TileSprite BgTile { get; private set; } = null!;
    public float SpeedFactor { get; set; } = 1;

    /// <summary>It starts hidden.</summary>
    public void MakeBackground(string textureName)
    {
        var size = Camera.Main.OrthographicBounds().Size;
        BgTile = this.AddTileSprite(0, 0, null, textureName).SetTileSize(size.X, size.Y)
            .SetDepth(GameManager.MIN_SORTING_ORDER).Build()
            .SetLocalPosition(0, 0).SetVisible(false);
    }

    protected override void OnUpdate()
    {
        if (BgTile is not { TileScaleX: not 0 }) return;
        SpeedFactor = Parallax / BgTile.TileScaleX;
        var scroll = GM.Core.Player.position * SpeedFactor;
        BgTile.SetScrollOffsetX(scroll.X);
        BgTile.SetScrollOffsetY(scroll.Y);
    }
}
