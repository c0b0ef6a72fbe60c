/*
 * Samples the object's pose at up to sixty times a second into a ring, and poses one ghost
 * renderer for each slot in use. The lists of ghosts and poses run in parallel, so they must grow
 * and shrink together. SetMaxHistory makes the ghosts, on the first frame or when called;
 * OnLateFrame then decides when a sample is due, and Sample shows the old poses before it stores
 * the new one. The ghosts hang under a container shared by the trails, not under this object, so
 * enabling, hiding and destroying have to be passed on to them.
 */
namespace Gravelight.Framework;

/// <summary>
/// Shows fading copies of a sprite, its ghosts, where this object was in the last few frames. Ghost 0 is the oldest.
/// </summary>
public sealed class SpriteTrail : Component
{
    const int DefaultHistory = 3;
    const float DefaultAlpha = 0.65f, SampleInterval = 1f / 60;

    static GameObject? _trailContainer;

    readonly List<Pose> _history = [];
    readonly List<SpriteRenderer> _ghosts = [];
    /// <summary>
    /// The slot written last, and the number of samples since the last reset.
    /// </summary>
    int _historyIndex, _knownHistory;
    float _elapsed;
    bool _skipOne;

    public required SpriteRenderer MainSprite { get; init; }

    /// <summary>The number of ghosts; 0 is none.</summary>
    public int MaxHistory { get; set; }

    /// <summary>Hex colours, by ghost.</summary>
    public string[] Tints { get; init; } = [];

    /// <summary>The newest ghost's alpha. Like the sorting order it is fixed when a ghost is made.</summary>
    public float DefaultGhostAlpha { get; set; } = 1;

    public float AlphaDecayPerGhost { get; set; }
    public Vector2 ScaleModifier { get; init; } = Vector2.One;
    public Material? MaterialOverride { get; init; }

    /// <summary>Whether the ghosts take the present rotation instead of the one they were sampled with.</summary>
    public bool MatchTargetAngle { get; init; }

    public Clock Clock { get; init; } = Clock.Game;
    public IReadOnlyList<SpriteRenderer> Ghosts => _ghosts;

    /// <summary>
    /// MaxHistory can be set without making ghosts, so the smaller count keeps the indices inside
    /// both lists.
    /// </summary>
    int Slots => Math.Min(MaxHistory, _ghosts.Count);
    Pose CurrentPose => new(Transform.Position, Transform.Angle, Transform.WorldScale * ScaleModifier);

    /// <summary>Gathers the ghosts, hidden, where the object is now. For a pooled object's new life.</summary>
    public void Reset()
    {
        for (var i = 0; i < _ghosts.Count; i++) Place(_ghosts[i], _history[i] = CurrentPose, visible: false);
        ResetHistory();
    }

    public void ResetHistory() => _knownHistory = _historyIndex = 0;

    public void setVisible(bool visible)
    {
        Switch(visible, visible);
        if (visible) ResetHistory();
    }

    /// <summary>Adds ghosts up to the count. Lowering it removes none.</summary>
    public void SetMaxHistory(int count)
    {
        MaxHistory = count;
        while (_ghosts.Count < count) AddGhost();
    }

    /// <summary>Back to at most three ghosts of the usual alpha.</summary>
    public void ResetGhostValues()
    {
        (MaxHistory, DefaultGhostAlpha) = (DefaultHistory, DefaultAlpha);
        // From the end, so that the indices still to be visited stay valid and ghost and pose
        // leave as a pair.
        for (var i = _ghosts.Count - 1; i >= DefaultHistory; i--)
        {
            _ghosts[i].GameObject.Destroy();
            _ghosts.RemoveAt(i);
            _history.RemoveAt(i);
        }

        for (var i = 1; i < _ghosts.Count; i++) SetAlpha(i, AlphaOf(i));
        _historyIndex %= Math.Max(Slots, 1);
    }

    public void SetAlpha(int index, float alpha) => _ghosts[index].SetAlpha(alpha);

    public void SetTint(int index, Color color) => _ghosts[index].Color = color;

    public void SetTint(int index, string hex) => SetTint(index, ColourHelper.HexToColor(hex));

    public void SetSprite(int index, Sprite? sprite) => _ghosts[index].Sprite = sprite;

    /// <summary>
    /// With three slots and _historyIndex at 2, ghosts 0, 1 and 2 read slots 2, 0 and 1. The floor
    /// of 1 avoids a division by zero when there are no slots.
    /// </summary>
    public int GetHistoryIndex(int ghost) => (ghost + _historyIndex) % Math.Max(Slots, 1);

    protected override void OnFirstFrame() => SetMaxHistory(MaxHistory);

    protected override void OnEnable()
    {
        Switch(active: true, visible: false);
        ResetHistory();
    }

    protected override void OnDisable() => Switch(active: false, visible: false);

    protected override void OnDestroy() => _ghosts.ForEach(static ghost => ghost.GameObject.Destroy());

    protected override void OnLateFrame()
    {
        // Without slots the timer stands still and Sample, which divides by Slots, is not reached.
        if (Slots <= 0 || (_elapsed += Time.Delta) < SampleInterval) return;
        // The remainder carries over: a frame of 0.05 s takes one sample and leaves about 0.033 s
        // to the frames after it.
        _elapsed -= SampleInterval;
        // The first sample due after a pause is dropped as well, because _skipOne still holds the
        // state of the previous one.
        var skip = Clock.IsPaused || _skipOne;
        _skipOne = Clock.IsPaused;
        if (!skip) Sample();
    }

    void Sample()
    {
        var now = CurrentPose;
        _historyIndex = (_historyIndex + 1) % Slots;
        for (var i = 0; i < Slots; i++)
        {
            var past = _history[GetHistoryIndex(i)];
            Place(_ghosts[i], MatchTargetAngle ? past with { Angle = now.Angle } : past, visible: i < _knownHistory);
        }

        // Stored only after the loop, since ghost 0 has just read this slot for the oldest pose.
        // The newest ghost therefore trails by one sample.
        _history[_historyIndex] = now;
        _knownHistory++;
    }

    void AddGhost()
    {
        if (!_trailContainer.Exists()) _trailContainer = new GameObject("SpriteTrails");
        var index = _ghosts.Count;
        var ghost = _trailContainer.Child($"Trail - {Transform.Parent?.GameObject.Name}").Add<SpriteRenderer>();
        // A main sprite at 10 with three ghosts puts them at 7, 8 and 9: behind it, the newest in
        // front.
        ghost.SetDepth(MainSprite.SortingOrder - MaxHistory + index);
        if (MaterialOverride != null) ghost.SharedMaterial = MaterialOverride;
        _ghosts.Add(ghost);
        _history.Add(CurrentPose);
        if (index < Tints.Length) SetTint(index, Tints[index]);
        Place(ghost.SetAlpha(AlphaOf(index)), CurrentPose, visible: false);
    }

    /// <summary>
    /// With an alpha of 0.65, a decay of 0.2 and three ghosts, ghosts 2, 1 and 0 get 0.65, 0.45 and
    /// 0.25.
    /// </summary>
    float AlphaOf(int ghost) => DefaultGhostAlpha - AlphaDecayPerGhost * (MaxHistory - 1 - ghost);

    void Place(SpriteRenderer ghost, Pose pose, bool visible)
    {
        (ghost.Transform.Position, ghost.Transform.LocalAngle, ghost.Transform.LocalScale) = pose;
        (ghost.Sprite, ghost.FlipX, ghost.FlipY) = (MainSprite.Sprite, MainSprite.FlipX, MainSprite.FlipY);
        if (ghost.Enabled != visible) ghost.Enabled = visible;
    }

    void Switch(bool active, bool visible)
    {
        foreach (var ghost in _ghosts) ghost.SetVisible(visible).GameObject.SetActive(active);
    }

    [ProcessReset]
    static void ForgetContainer() => _trailContainer = null;

    /// <summary>
    /// Place deconstructs this by position, so swapping Position and Scale would still compile and
    /// misplace the ghosts.
    /// </summary>
    readonly record struct Pose(Vector2 Position, float Angle, Vector2 Scale);
}
