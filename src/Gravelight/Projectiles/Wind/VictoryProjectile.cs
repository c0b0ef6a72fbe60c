/*
 * Places a cut from the target it is handed, so position, angle, picture and box are all set in
 * SetTarget rather than at initialisation. The index within the weapon picks the step, and the
 * last step may become a finisher with its own look, sound and sparks. Without a usable target the
 * cut despawns at once.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>One cut of a combo. It appears whole on its target and closes to a line; its picture is its hit box.</summary>
public sealed class VictoryProjectile : Projectile
{
    public const int ComboLength = 6;

    const float LastWidth = 0.5f, FadeAtMs = 100, FadeMs = 100, CentsPerStep = 200;

    static readonly (float X, float Angle)[] Steps = [(-0.16f, 20), (0.16f, -20), (0, -70), (0.16f, 30), (-0.16f, -30), (0, 0)];
    static readonly Look Plain = new("victory", 0.75f, new(LastWidth, 1), 100);
    static readonly Look Finisher = new("victoryCrit", 0.5f, new(1, 2), 150);

    /// <summary>
    /// Made on first access and then kept by this copy for later cuts.
    /// </summary>
    ParticleSystem Sparks => field ??= AddEmitter(new()
    {
        _frame = ["WhiteDot"], _quantity = 10, _lifespan = 500, _alpha = (1, 0), _angle = (225, 315), _speed = (75, 125),
        _scale = (2, 0), _gravity = -600, _tint = 0x0088ff, _blendMode = BlendMode.Add,
        _emitZone = new(new Line(-0.16f, -1.28f, 0.16f, 1.28f)), _on = false,
    });

    public override void SetNullTarget() => Despawn();

    public override void SetTarget(Transform target)
    {
        if (target.GameObject.IsDestroyed)
        {
            Despawn();
            return;
        }

        var step = _indexInWeapon % ComboLength;
        // Indexes 5, 11 and 17 are last steps; one that cannot finish keeps the plain look and
        // plays no sound.
        var isLast = step == ComboLength - 1;
        var isFinisher = isLast && ((VictoryWeapon)_weapon).CanFinish;
        position = target.Position + new Vector2(Steps[step].X, 0);
        Rend.SetAngle(Steps[step].Angle).SetDepth(Screen.Height);
        Show(isFinisher ? Finisher : Plain);
        if (isFinisher) Finish();
        else if (!isLast) SoundManager.PlaySound(SfxType.Victory1, new() { Volume = 0.4f, Detune = CentsPerStep * step }, 100, 5);
    }

    protected override void OnDespawn() => Sparks.ForceClear();

    void Show(Look look)
    {
        var pixels = Rend.SetFrame(look.Sprite).SetAlpha(look.Alpha).Sprite!.Size * GameManager.PPU;
        SetBox(pixels.X, pixels.Y);
        // Area stretches only the height: a finisher at area 1.5 opens at 1 by 3 and closes
        // towards 0.5 by 0. A plain cut is already 0.5 wide, so only its height shrinks.
        var open = Transform.LocalScale = look.Scale * new Vector2(1, _weapon.PArea());
        Life.Value(0, 1, look.CloseMs, closed => Transform.LocalScale = Vector2.Lerp(open, new(LastWidth, 0), closed));
        FadeAway(FadeMs, FadeAtMs);
    }

    void Finish()
    {
        SoundManager.PlaySound(SfxType.Victory2, new() { Volume = 1, Detune = 1200 }, 300, 1);
        // Start runs at once, while the argument is being evaluated; only StopEmitting waits the
        // 150 ms.
        Life.After(Finisher.CloseMs, Sparks.Start().StopEmitting);
    }

    sealed record Look(string Sprite, float Alpha, Vector2 Scale, float CloseMs);
}
