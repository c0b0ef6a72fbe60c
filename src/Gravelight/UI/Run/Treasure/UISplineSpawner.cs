namespace Gravelight.UI;

/// <summary>Sends a stream of small icons along a spline, one of each sprite at the most.</summary>
public sealed class UISplineSpawner : Component
{
    const float IconSide = 48;

    readonly List<UISplineFollower> _spawned = [];

    public required List<string> SpriteNames { get; init; }
    public required UIComponent Container { get; init; }

    /// <param name="duration">For how long new icons come.</param>
    /// <param name="travelSeconds">How long each is under way.</param>
    public void StartSpawning(Spline spline, float interval, float duration, float travelSeconds, float delay) =>
        StartRoutine(Spawn(spline, interval, duration, travelSeconds, delay));

    public void Clear()
    {
        _spawned.ForEach(icon => icon.GameObject.Destroy());
        _spawned.Clear();
    }

    protected override void OnDestroy() => Clear();

    IEnumerable<Wait> Spawn(Spline spline, float interval, float duration, float travelSeconds, float delay)
    {
        var sinceLast = 0f;
        for (var time = 0f; time < duration && _spawned.Count < SpriteNames.Count; time += Time.Delta)
        {
            if (sinceLast > interval)
            {
                var icon = Container.Icon(IconSide);
                icon.Add(new RandomSpriteUI { SpriteNames = SpriteNames }).SetIndex(_spawned.Count);
                _spawned.Add(icon.Add(new UISplineFollower { Spline = spline }));
                _spawned[^1].Play(travelSeconds, delay, shouldLoop: false, loopCount: 1);
                sinceLast = 0;
            }

            sinceLast += Time.Delta;
            yield return Wait.NextFrame;
        }
    }
}
