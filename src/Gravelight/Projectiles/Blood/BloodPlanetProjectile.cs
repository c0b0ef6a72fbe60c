namespace Gravelight.Objects.Weapons;

/// <summary>One of nine worlds that circle the spot where they were raised, dwindling as their orbit flattens.</summary>
public sealed class BloodPlanetProjectile : BloodMineProjectile
{
    const int Frames = 16;
    const float OpenMs = 200, VanishMs = 200;

    /// <summary>Half an orbit, for each pixel of the magnet's reach.</summary>
    const float HalfOrbitMsPerPixel = 8;

    static readonly (float Radius, float PulseMs)[] Kinds =
        [(16, 2399), (24, 2441), (24, 1861), (24, 1009), (32, 1217), (32, 2341), (32, 2467), (8, 2099), (0, 1489)];

    Vector2 _centre;
    float _orbitRadiusPx, _orbitAngle, _radiansPerMs, _flatness;
    Tween? _pulse, _fading, _shrinking;

    public override void OverrideWeaponData(Weapon source)
    {
        base.OverrideWeaponData(source);
        var kind = _indexInWeapon % Kinds.Length;
        var name = $"p0{kind + 1}_";
        var frames = SpriteManager.GetAnimationFrames(name, 1, Frames, zeroPad: 2);
        Rend.Animation().AddAnimation(name, frames, fps: Frames, shouldLoop: true).Play(name);
        SetCircle(Kinds[kind].Radius);
        setDepth(TemplateTable.AboveCrowd).setAlpha(0.1f);

        (_centre, _orbitRadiusPx, _flatness) = (position, 0, 1);
        _orbitAngle = MathF.Tau / Kinds.Length * kind;
        _radiansPerMs = MathF.PI / (MagnetRadius * HalfOrbitMsPerPixel);
        Life.Fade(Rend, 0.6f, OpenMs);
        Life.Value(0, MagnetRadius, OpenMs, radius => _orbitRadiusPx = radius);
        _pulse = Life.Value(0, 1, Kinds[kind].PulseMs, Dwindle).Yoyo();
    }

    public override void InternalUpdate()
    {
        _orbitAngle += _radiansPerMs * PauseSystem.DeltaMs;
        position = OnCircle(_centre, _orbitAngle, _orbitRadiusPx, _flatness);
    }

    /// <summary>A planet that goes as soon as it came keeps opening its orbit while it vanishes.</summary>
    protected override void FadeOut()
    {
        _pulse?.Kill();
        _fading?.Kill();
        _shrinking?.Kill();
        _fading = Life.Fade(Rend, 0, VanishMs);
        _shrinking = Life.Scale(Transform, 0, VanishMs).OnComplete(Despawn);
    }

    void Dwindle(float share)
    {
        setScale(Maths.Lerp(1, 0.25f, share));
        _flatness = Maths.Lerp(1, 0.1f, share);
    }
}
