/*
 * Draws open ground with a single tiled sprite. Init builds it and must come first; then
 * OnLateFrame moves it to the player and InternalUpdate tints it by the time of day. StopScrolling
 * ends both, while RunDayNightHue governs only the tint.
 */
namespace Gravelight.Objects;

/// <summary>Open ground: one view-sized picture that follows the player and scrolls so that it seems to stay behind.</summary>
public sealed class TilingBackground : Component
{
    /// <summary>Seconds from noon to midnight.</summary>
    public const float DayCycleDuration = 900;

    static readonly Vector2 InitialOffset = new(0, 5.7f);

    [Inject] readonly GameManager _gameManager = null!;
    Color _dayColor, _nightColor;
    bool _canScroll = true;
    /// <summary>
    /// Becomes -1 with a flipped picture, whose vertical scroll must run the other way.
    /// </summary>
    float _yMul = 1;

    public static Template<TilingBackground> Template { get; } = new(o => o.Add<TilingBackground>());

    public TileSprite bgtile { get; private set; } = null!;
    /// <summary>
    /// Turn this off before setting a tint of your own, or the next InternalUpdate replaces it.
    /// </summary>
    public bool RunDayNightHue { get; set; } = true;

    public void Init(Stage stage)
    {
        var (data, profile) = (stage.ActiveStageData, _gameManager.Profile);
        var size = Camera.Main.Bounds.Size;
        bgtile = this.AddTileSprite(0, 0, null, data.BGTextureName)
            .SetDepth(GameManager.MIN_SORTING_ORDER).SetTileSize(size.X, size.Y).SetName(data.BGTextureName).Build();
        bgtile.SpriteRenderer.SetMaterial(stage.HasLights ? MaterialType.ScrollableSpriteLit : MaterialType.ScrollableSprite);
        bgtile.SpriteRenderer.SortingLayer = SortingLayer.Backgrounds;

        // The inverse mode alone changes the colours; the flip below also needs
        // VisuallyInvertStages.
        _dayColor = Color.FromRgb(profile.SelectedInverse ? data.InverseDayColor : data.DayColor);
        _nightColor = Color.FromRgb(profile.SelectedInverse ? data.InverseNightColor : data.NightColor);
        if (profile is { SelectedInverse: true, VisuallyInvertStages: true })
        {
            bgtile.SetFlipY(true);
            _yMul = -1;
        }

        // Puts the ground in place at once, without waiting for the first late frame.
        ProcessTiling();
    }

    public void InternalUpdate()
    {
        if (_canScroll && RunDayNightHue) DayNightHue();
    }

    /// <summary>Leaves the ground where it is, in the colour it has, for the rest of the run.</summary>
    public void StopScrolling() => _canScroll = false;

    public void SetVisible(bool visible) => bgtile.SetVisible(visible);

    public void ResetAndStopDayNightHue()
    {
        RunDayNightHue = false;
        SetBackgroundTilesTint(_dayColor);
    }

    public void SetBackgroundTilesTint(Color color) => bgtile.SpriteRenderer.Color = color;

    protected override void OnLateFrame()
    {
        if (_canScroll) ProcessTiling();
    }

    /// <summary>
    /// Position and scroll grow together: when the player walks 3 units right, the sprite moves 3
    /// and its picture is scrolled by 3, so the ground appears to stand still.
    /// </summary>
    void ProcessTiling()
    {
        var player = _gameManager.Player.Rend.Transform.Position;
        bgtile.SetScrollOffsetX(InitialOffset.X + player.X);
        bgtile.SetScrollOffsetY(InitialOffset.Y + player.Y * _yMul);
        bgtile.Transform.Position = player;
        if (_gameManager.Stage.HasLights) _gameManager.Spotlight2D.Transform.Position = player;
    }

    void DayNightHue()
    {
        // Rises and falls in turn: 0 at the start, .5 at 450 s, 1 at 900 s, .5 at 1350 s and 0
        // again at 1800 s.
        var night = Maths.PingPong(
            _gameManager.GameStatsTracker.CurrentRunStats.GameDuration, DayCycleDuration) / DayCycleDuration;
        SetBackgroundTilesTint(Color.Lerp(_dayColor, _nightColor, night));
    }
}
