namespace Gravelight.Objects;

/// <summary>The digits of one floating number: they pop up to double size as they rise, then shrink back and fade.</summary>
public sealed class BobGroup
{
    const float ShowSeconds = .3f, HoldSeconds = .01f, HideSeconds = .65f;
    const float Rise = .15f, PeakScale = 2;

    /// <summary>Least significant first.</summary>
    readonly List<Bob> _bobs = [];

    Vector2 _basePosition;
    float _age;

    public long Number { get; private set; }
    public IReadOnlyList<Bob> Digits => _bobs;

    public void Start(Blitter blitter, IReadOnlyList<Sprite> digitSprites, long number, Color colour, Vector2 position)
    {
        (Number, _basePosition, _age) = (number, position, 0);
        do _bobs.Add(blitter.CreateBob(position, digitSprites[(int)(number % 10)]).SetTint(colour));
        while ((number /= 10) > 0);
        Update(0);
    }

    /// <returns>Whether it is still to be seen.</returns>
    public bool Update(float deltaTime)
    {
        _age += deltaTime;
        var shown = Maths.Clamp01(_age / ShowSeconds);
        var hidden = Maths.Clamp01((_age - ShowSeconds - HoldSeconds) / HideSeconds);
        var scale = PeakScale * shown - (PeakScale - 1) * hidden;
        var step = 2 * _bobs[0].HalfSize.X * scale;
        for (var i = 0; i < _bobs.Count; i++)
        {
            var bob = _bobs[i].SetAlpha(1 - hidden);
            bob.Position = _basePosition + new Vector2(((_bobs.Count - 1) / 2f - i) * step, Rise * shown);
            bob.Scale = new(scale);
        }

        return hidden < 1;
    }

    public void RemoveBobs(Blitter blitter)
    {
        foreach (var bob in _bobs) blitter.RemoveBob(bob);
        _bobs.Clear();
    }
}
