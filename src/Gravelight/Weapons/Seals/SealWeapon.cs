namespace Gravelight.Objects.Weapons;

/// <summary>Lays one seal on the character at long intervals, and owns the flash that goes with it.</summary>
public abstract class SealWeapon : Weapon
{
    protected const float ShortestIntervalMs = 15_000, FirstFireMs = 100;

    const float FlashMs = 200, FlashAlpha = 0.5f, FlashLockMs = 500;
    const float DarkAtMs = 50, DarkUntilMs = 100, WhiteAgainAtMs = 125;

    Tween? _flash;
    Timer? _flashLock;

    /// <summary>The sheet of colour over the whole view.</summary>
    public SpriteRenderer WhiteDot => field ??= MakeWhiteDot();

    protected abstract int FlashDepth { get; }

    protected virtual float FirstFireDelayMs => FirstFireMs;

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        Life.After(FirstFireDelayMs, Fire);
    }

    public override void Fire()
    {
        FireOneProjectile(Transform.Position, 0);
        FollowIntervalChange();
        EchoUnderAstronomia();
    }

    /// <summary>A second flash within half a second only cuts the first short.</summary>
    public void FlashScreen()
    {
        _flash?.Kill();
        WhiteDot.SetAlpha(0);
        if (!GameMan.Profile.FlashingVFXEnabled || !Life.TryRest(ref _flashLock, FlashLockMs)) return;

        var view = Camera.Main!.OrthographicBounds();
        WhiteDot.SetScale(2 * MathF.Max(view.Width, view.Height) * GameManager.PPU);
        _flash = Life.Value(0, FlashMs, FlashMs, PaintFlash);
    }

    SpriteRenderer MakeWhiteDot() => AddPart("WhiteDot").SetAlpha(0).SetDepth(FlashDepth);

    void PaintFlash(float ms)
    {
        var grey = Maths.InverseLerp(DarkAtMs, 0, ms) + Maths.InverseLerp(DarkUntilMs, WhiteAgainAtMs, ms);
        WhiteDot.Color = new(grey, grey, grey, FlashAlpha * Maths.PingPong(2 * ms / FlashMs, 1));
    }
}
