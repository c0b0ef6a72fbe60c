/*
 * Turns a wheel of beam sprites round the character and sends bullets out along them. Fire notes
 * the beam count and wheel angle, shoots one round at once and schedules eight more from the same
 * two values. Between shots InternalUpdate advances _rayAngle and PlaceRays moves the sprites;
 * both sides use AngleOfBeam, so bullets and beams agree. Pulse drives _swell, which PlaceRays
 * turns into width, length and opacity.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A slowly turning wheel of beams, with a burst of unseen bullets along each. Unused revivals strengthen it.</summary>
public sealed class Guns3Weapon : Weapon
{
    const int CompanionLevel = 8, LaterBullets = 8;
    const float MaxBonus = 10, MaxSpeedFactor = 5, PowerPerRevival = 0.1f, ExtraSpeedShare = 1.5f;
    const float RadiansPerMs = -0.0002727077f, AimAhead = 1.66f, BeamLength = 6.5f, Detune = -100, FullTurn = 360;

    readonly List<SpriteRenderer> _rays = [];
    /// <summary>
    /// _angleUnit is the wheel's turn in radians per millisecond. It starts at double pace and
    /// holds that until the first Fire sets it from PSpeed; at a PSpeed of 1 a full turn takes
    /// about 23 seconds.
    /// </summary>
    float _rayAngle, _angleUnit = 2 * RadiansPerMs, _swell;
    bool _isSteady;
    Tween? _pulse;

    float Revivals => MathF.Min(Player.PlayerStats.Revivals, MaxBonus);

    /// <summary>From the character to where the beams begin: a twelfth of the way to the corner of the view.</summary>
    float HubRadius => new Vector2(GameMan.scene.renderer.width, GameMan.scene.renderer.height).Length() / 2 / 12;

    public override int PAmount() => base.PAmount() + (int)Revivals;

    public override float PPower() =>
        MathF.Min(Player.PlayerStats.Power, MaxBonus) * (CurrentWeaponData.power + Revivals * PowerPerRevival);

    public override float PSpeed()
    {
        var speed = Player.PlayerStats.Speed;
        // The part of the speed above 1 counts two and a half times: 1.4 becomes 1.4 + 0.4 * 1.5 =
        // 2, and 2.6 already reaches the cap of 5. The cap comes before the weapon's own speed and
        // the sine.
        return MathF.Min(speed + (speed - 1) * ExtraSpeedShare, MaxSpeedFactor) * CurrentWeaponData.speed
            * Sine(Player.SineSpeed);
    }

    public override void CheckArcanas()
    {
        AddCompanionUnderAquarius(WeaponType.GUNS_COUNTER, CompanionLevel);
        // The second companion's timer is reset half a repeat later, which sets its shots between
        // those of the first. Nothing is scheduled when the call returns null.
        if (AddCompanionUnderAquarius(WeaponType.GUNS2_COUNTER, CompanionLevel) is { } second)
            Life.After(second.RepeatInterval / 2, second.ResetFiringTimer);
        base.CheckArcanas();
    }

    public override void Fire()
    {
        _angleUnit = PSpeed() * RadiansPerMs;
        var (beams, wheelAngle) = (PAmount(), _rayAngle);
        Log.Info($"PAmount: {beams}");
        while (_rays.Count < beams) _rays.Add(AddPart("RaggiBeam").SetDepthMultiplied(-2 * HalfViewHeight));

        FireRound(0, beams, wheelAngle);
        // The captured count and angle keep all nine rounds of a burst on the same beams, even if
        // the amount changes while it runs.
        foreach (var round in Enumerable.Range(1, LaterBullets))
            Life.After(RepeatInterval * round, () => FireRound(round, beams, wheelAngle));
        // Pulse goes first because it updates _isSteady, by which PlaceRays picks the look.
        Pulse();
        PlaceRays();
        FollowIntervalChange();
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        _rayAngle += _angleUnit * PauseSystem.DeltaMs;
        PlaceRays();
    }

    /// <summary>
    /// Beams are spread evenly: with four, beam 1 lies 90 degrees, or -π/2 radians, on from beam 0.
    /// The Max keeps a count of zero from dividing by zero.
    /// </summary>
    static float AngleOfBeam(int beam, int beams, float wheelAngle) =>
        FullTurn / Math.Max(beams, 1) * -MathUtils.Deg2Rad * beam + wheelAngle;

    void FireRound(int round, int beams, float wheelAngle)
    {
        for (var beam = 0; beam < beams; beam++)
        {
            var radians = AngleOfBeam(beam, beams, wheelAngle);
            // The wheel has moved on since the angle was noted, so later rounds aim further ahead
            // in proportion to their number; round 0 has no lead. Only the aim is led, not the
            // starting point.
            var lead = _angleUnit * AimAhead * RepeatInterval * round;
            FireOneBullet(PlayerPos + Maths.Direction(radians) * HubRadius, round, radians + lead);
        }
    }

    void FireOneBullet(Vector2 position, int index, float radians) =>
        (ProjectileGroup.SpawnAt(position, this, index) as Guns3Projectile)?.SetTarget(radians);

    /// <summary>The beams swell for the length of a burst, or only throb when one burst runs into the next.</summary>
    void Pulse()
    {
        var (burstMs, wasSteady) = (RepeatInterval * LaterBullets, _isSteady);
        // Steady means that the next burst is due before this one ends: with a RepeatInterval of
        // 100, at a PInterval of 800 or less.
        _isSteady = PInterval() <= burstMs;
        if (_isSteady) SoundManager.PlaySound(SfxType.Guns3, new() { Volume = 0.3f, Detune = Detune }, 100, 1);
        // The endless throb is already running; starting it again would jerk the beams back to the
        // start of their swell.
        if (_isSteady && wasSteady) return;

        SoundManager.PlaySound(SfxType.Guns2, new() { Volume = 0.5f, Detune = Detune }, 200, 10);
        _pulse?.Kill();
        // One swell lasts half a burst, so two legs, out and back, fill it exactly and leave
        // _swell at 0, where the beams are thin, short and faint.
        _pulse = _isSteady ? PermaTween(burstMs) : Swell(burstMs).Yoyo(2);
    }

    /// <summary>Once the bursts run into each other, the beams throb for as long as the weapon lasts.</summary>
    Tween PermaTween(float burstMs) => Swell(burstMs).Yoyo(Tween.Forever);

    Tween Swell(float burstMs) => Life.Value(0, 1, burstMs / 2, swell => _swell = swell).WithEase(Easing.InOutSine);

    void PlaceRays()
    {
        var (area, beams, hub) = (PArea(), PAmount(), HubRadius);
        var look = _isSteady
            ? Vector3.Lerp(new(area * 0.5f, BeamLength, 1), new(area * 0.4f, BeamLength, 0.8f), _swell)
            : Vector3.Lerp(new(0.1f, 1, 0.25f), new(area * 0.5f, BeamLength, 0.9f), _swell);
        for (var i = 0; i < _rays.Count; i++)
        {
            var radians = AngleOfBeam(i, beams, _rayAngle);
            _rays[i].SetPosition(PlayerPos + Maths.Direction(radians) * hub).SetScale(look.X, look.Y).SetAlpha(look.Z)
                .SetAngle(radians * Maths.Rad2Deg + 90, phaserSpace: false);
        }
    }
}
