namespace Gravelight.Objects.Weapons;

/// <summary>A bird that follows the character and pelts a patch of ground that circles them, resting between spells.</summary>
public class SilfWeapon : Weapon
{
    const int TargetsPerZone = 12, FlapsPerSecond = 6;
    const float MarkerThickness = 0.0225f, FiringAlpha = 0.5f, RestingAlpha = 0.1f;
    const float StepPerFrame = 0.02f, DriftShare = 0.35f, LeashSquared = 0.5f, PerchDrop = 0.24f;

    SpriteRenderer[] _markers = [];
    SpriteRenderer _bird = null!;
    Vector2 _heading;

    /// <summary>In milliseconds. The spell's clock is below zero during the rest.</summary>
    float _spellTime, _angleTime;

    /// <summary>How many shots have been given a target.</summary>
    public int TargetsTaken { get; private set; }

    public Vector2 BirdPosition => _bird.Transform.Position;
    public IReadOnlyList<SpriteRenderer> Markers => _markers;
    public bool IsResting { get; private set; }

    /// <summary>The time a shot is in the air, by which the markers lag so that shots land in them.</summary>
    public virtual float FlightMs => 500;

    protected virtual BirdKind Kind { get; } = new("ProjectileBird", FirstFrame: 1);

    /// <summary>A zone for each entry: 1 circles clockwise, -1 is its mirror image.</summary>
    protected virtual int[] ZoneSenses { get; } = [1];

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        _secondaryOvarlapDamageType = WeaponType.CURSE;
        base.InitWeapon(characterController, weaponType);
        _bird ??= MakeBirb();
        _bird.SetPosition(PlayerPos).GameObject.SetActive(true);
        if (_markers.Length == 0) _markers = [.. ZoneSenses.Select(_ => SetupTargetZone())];
        UpdateTargetZonePos();
    }

    public override void CheckArcanas()
    {
        ExplodeUnderTwilight();
        AddBirdUnderAquarius(Type == WeaponType.SILF2 ? WeaponType.SILF2_COUNTER : WeaponType.SILF_COUNTER);
        base.CheckArcanas();
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        var elapsed = PauseSystem.DeltaMs;
        _angleTime += elapsed;
        _spellTime += elapsed;
        if (_spellTime >= PDuration()) BlockFire();
        else if (_spellTime > 0) UnblockFire();
        MoveBird();
        UpdateTargetZonePos();
    }

    public override void Fire()
    {
        if (IsResting) return;
        CurrentWeaponData.repeatInterval = Interval / Math.Max(PAmount(), 1);
        base.Fire();
    }

    /// <summary>A point of the zone as it lies now, since it moves on by more than its width during one volley.</summary>
    public Vector2 TakeTarget()
    {
        var sense = ZoneSenses[TargetsTaken++ / TargetsPerZone % ZoneSenses.Length];
        return ZoneCentre(sense, _angleTime) + Rng.InsideUnitCircle * Kind.ZoneRadius;
    }

    public override void Cleanup()
    {
        base.Cleanup();
        _bird.GameObject.SetActive(false);
    }

    /// <summary>The companion fires and rests with this bird.</summary>
    /// <param name="lead">How far its zone starts ahead of this one's, in radians at ordinary speed.</param>
    protected void AddBirdUnderAquarius(WeaponType type, float lead = 0) => AddCompanionUnderAquarius(type, Level, weapon =>
    {
        if (weapon is not SilfWeapon bird) return;
        bird._spellTime = _spellTime;
        bird._angleTime = _angleTime + lead * GameManager.MS_PER_SEC;
    });

    void BlockFire() => (_spellTime, IsResting) = (-PDuration() * Player.PlayerStats.Cooldown, true);

    void UnblockFire() => IsResting = false;

    Vector2 ZoneCentre(int sense, float ms) =>
        PlayerPos + Maths.Direction(-sense * ms * GameManager.MS_PER_SEC_MUL * PSpeed()) * Kind.ZoneDistance;

    SpriteRenderer MakeBirb()
    {
        var frames = SpriteManager.GetAnimationFrames(Kind.FramePrefix, Kind.FirstFrame, Kind.FirstFrame + 1);
        var bird = new GameObject("Silf_Weapon_Bird").Add<SpriteRenderer>().SetDepthMultiplied(4 * HalfViewHeight);
        bird.Animation().AddAnimation("idle", frames, FlapsPerSecond, shouldLoop: true);
        return bird;
    }

    SpriteRenderer SetupTargetZone()
    {
        var marker = AddPart("PlainCircle").SetTint(Kind.MarkerTint).SetScale(2 * Kind.ZoneRadius * GameManager.PPU);
        marker.SharedMaterial = new RingMaterial { Thickness = MarkerThickness };
        return marker.SetDepth(TemplateTable.AboveCrowd);
    }

    void UpdateTargetZonePos()
    {
        var alpha = IsResting ? RestingAlpha : FiringAlpha;
        for (var i = 0; i < _markers.Length; i++)
            _markers[i].SetPosition(ZoneCentre(ZoneSenses[i], _angleTime - FlightMs)).SetAlpha(alpha);
    }

    float OffsetX() => Player.IsFlipped ? Kind.Perch.X : -Kind.Perch.X;

    /// <summary>It glides on until it has strayed too far, and then hurries back past its perch.</summary>
    void MoveBird()
    {
        var toPerch = PlayerPos + new Vector2(OffsetX(), 0) - BirdPosition;
        var pace = DriftShare;
        if (toPerch.LengthSquared() > LeashSquared)
        {
            _heading = (toPerch + new Vector2(0, Kind.Perch.Y - PerchDrop)).Normalized() * StepPerFrame;
            _bird.FlipX = _heading.X < 0;
            pace = GameManager.PlayerPxSpeed * Kind.Pace * Player.PlayerStats.MoveSpeed;
        }

        _bird.Transform.Position += _heading * pace;
    }
}
