/*
 * Fills one blitter with randomly placed and tinted bobs on the first frame; the fixed seed
 * repeats the same picture for the same settings.
 */
namespace Gravelight.Tools;

/// <summary>A load for the blitter: one sprite many times, in random colours.</summary>
public sealed class TestBobs : Component
{
    Blitter? _blitter;

    public required Sprite? Sprite { get; init; }
    public int Count { get; init; } = 1000;
    public Vector2 SpawnRange { get; init; } = new(2);

    protected override void OnFirstFrame()
    {
        _blitter = Blitter.CreateBlitter();
        Rng.Seed(999);
        for (var i = 0; i < Count; i++)
            _blitter.CreateBob(Transform.Position + new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * SpawnRange, Sprite)
                .SetTint(Color.FromHsv(Rng.Value, Rng.Range(.5f, 1), Rng.Range(.5f, 1)).WithAlpha(Rng.Range(.5f, 1)));
    }

    /// <summary>
    /// The blitter lives on an object of its own, so it has to be destroyed separately.
    /// </summary>
    protected override void OnDestroy() => _blitter.OrNull()?.GameObject.Destroy();
}
