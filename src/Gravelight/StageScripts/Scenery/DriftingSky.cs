namespace Gravelight.Objects;

/// <summary>The sky behind a floating map: a blue and a red set of layers, and white clouds that show with both.</summary>
public sealed class DriftingSky
{
    public const string Sheet = "backgroundX";
    const int Depth = GameManager.MIN_SORTING_ORDER;

    /// <param name="Drift">Units a second for each unit of wind, and of the player's climb.</param>
    readonly record struct Layer(TileSprite Tiles, Vector2 Drift);

    readonly Layer[] _blue, _red, _layers;

    /// <param name="redClimb">How fast the plain and the glowing red clouds answer the player's climb.</param>
    public DriftingSky(Backdrop backdrop, (float Plain, float Glowing) redClimb)
    {
        var white = Add("CloudsWhite", "CloudsW", 1, .75f, new(.2f));
        _blue =
        [
            Add("SkyBlue", "SkyB", 0, 1, new(.1f)),
            Add("CloudsBlue", "CloudsB", 2, .5f, new(.15f)),
            Add("CloudsAddBlue", "CloudsB", 3, .5f, new(.25f), BlendMode.Add),
        ];
        _red =
        [
            Add("SkyRed", "SkyR", 0, 1, new(.1f)),
            Add("CloudsRed", "CloudsR", 2, .5f, new(.15f, redClimb.Plain)),
            Add("CloudsAddRed", "CloudsR", 3, .5f, new(.25f, redClimb.Glowing), BlendMode.Add),
        ];
        (WhiteClouds, _layers) = (white.Tiles, [white, .. _blue, .. _red]);
        IsRed = false;

        Layer Add(string name, string sprite, int order, float alpha, Vector2 drift, BlendMode blend = BlendMode.Normal) =>
            new(backdrop.AddTiles(name, sprite, Depth + order, alpha, blend), drift);
    }

    public TileSprite WhiteClouds { get; }
    public float Wind { get; set; } = 1;

    public bool IsRed
    {
        get;
        set
        {
            field = value;
            ToggleBlue(!value);
            ToggleRed(value);
        }
    }

    void ToggleBlue(bool visible) => Toggle(_blue, visible);

    void ToggleRed(bool visible) => Toggle(_red, visible);

    /// <summary>The hidden set drifts as well.</summary>
    public void Drift(float climb)
    {
        foreach (var (tiles, drift) in _layers)
        {
            var step = -PauseSystem.DeltaTime * drift * new Vector2(Wind, climb);
            tiles.SetScrollOffsetX(step.X, cumulative: true);
            tiles.SetScrollOffsetY(step.Y, cumulative: true);
        }
    }

    /// <summary>Dims the blue sky for the inverse mode. The red one keeps its colours.</summary>
    public void Darken()
    {
        const uint Midnight = 0x000088, Grey = 0x888888;
        _blue[0].Tiles.SpriteRenderer.SetTint(Midnight);
        WhiteClouds.SpriteRenderer.FillStyle(Grey, .5f);
        foreach (var clouds in _blue[1..]) clouds.Tiles.SpriteRenderer.FillStyle(Grey, .25f);
    }

    public void FadeOut(Lifespan life, float ms)
    {
        foreach (var layer in _layers) life.Fade(layer.Tiles.SpriteRenderer, 0, ms);
    }

    static void Toggle(Layer[] set, bool visible)
    {
        foreach (var layer in set) layer.Tiles.GameObject.SetActive(visible);
    }
}
