namespace Gravelight.UI;

/// <summary>Keeps the arrows that point from the character to things of interest.</summary>
public sealed class CursorsManager : Component
{
    const float Reach = .45f, HoverHeight = .24f, EdgeAlpha = .75f, Down = -90;

    /// <summary>The top of the ellipse is cut flat here, under the experience bar and the clock.</summary>
    const float ReachUp = .36f;

    /// <summary>Made with the run, so that the first chest's arrow costs nothing.</summary>
    const int ReadyCursors = 10;

    readonly Pool<CursorIndicator> _pool = new(CursorIndicator.Template, "Cursors");
    SignalBus _signalBus = null!;

    public OrderedDictionary<GameObject, CursorIndicator> Cursors { get; } = [];

    protected override void OnCreate() => _pool.Reserve(ReadyCursors);

    protected override void OnLateFrame()
    {
        foreach (var (target, cursor) in Cursors) Place(cursor, target.Transform.Position);
    }

    /// <summary>Every arrow goes back to the pool, and the manager stops listening.</summary>
    protected override void OnDestroy()
    {
        foreach (var cursor in Cursors.Values) _pool.Release(cursor);
        Cursors.Clear();
        _signalBus?.UnsubscribeAll(this);
    }

    void Construct(SignalBus signalBus)
    {
        _signalBus = signalBus;
        signalBus.Subscribe<SpawnOffScreenCursorSignal>(signal => SpawnCursor(signal.Target, signal.Data));
        signalBus.Subscribe<RemoveOffScreenCursorSignal>(signal => RemoveCursor(signal.Target));
    }

    void SpawnCursor(GameObject target, CursorData data)
    {
        RemoveCursor(target);
        (Cursors[target] = _pool.Take()).Init(data);
    }

    void RemoveCursor(GameObject target)
    {
        if (Cursors.Remove(target, out var cursor)) _pool.Release(cursor);
    }

    static void Place(CursorIndicator cursor, Vector2 target)
    {
        var (player, view) = (GM.Core.Player, ArcadePhysics.scene.renderer);
        var offset = Vector2.Abs(target - player.Transform.Position);
        var inView = offset.X < view.width / 2 && offset.Y < view.height / 2;
        cursor.GameObject.SetActive(!inView || cursor.Data.OnScreenPointAt);
        if (inView)
        {
            cursor.Point(target + new Vector2(0, HoverHeight), Down, 1, BlendMode.Normal);
            return;
        }

        var centre = player.CharacterRenderer.Transform.Position;
        var angle = MathF.Atan2(target.Y - centre.Y, target.X - centre.X);
        var place = centre + Maths.Direction(angle) * new Vector2(view.width, view.height) * Reach;
        place.Y = MathF.Min(place.Y, centre.Y + view.height * ReachUp);
        var onPixel = Vector2.Round(place * GameManager.PPU) * GameManager.PPU_MUL;
        cursor.Point(onPixel, float.RadiansToDegrees(angle), EdgeAlpha, BlendMode.Add);
    }
}
