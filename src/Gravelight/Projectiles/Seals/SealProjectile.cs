namespace Gravelight.Objects.Weapons;

/// <summary>A symbol over the character that breaks like glass. It has no body: it acts on whatever is in view.</summary>
public abstract class SealProjectile : Projectile
{
    protected const float HoldMs = 150, FlightMs = 1000;

    const float SymbolPixels = 256, ShareOfView = 0.8f, LeastDamage = 66;
    const int AboveFlash = 30;

    /// <summary>The scale at which the symbol fills its share of the view.</summary>
    protected float SymbolScale { get; private set; }

    ShatterVFX? _glass;

    protected ShatterVFX Glass => _glass ??= Rend.GameObject.Add(new ShatterVFX { Details = ShatterDetails.Glass });

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        (body.enable, _isCullable) = (false, false);
        var view = Camera.Main!.OrthographicBounds();
        SymbolScale = MathF.Min(view.Width, view.Height) * GameManager.PPU * ShareOfView / SymbolPixels;
        setFrame(PentagramManager.GetSprite(GetPentType()));
        Rend.SetScale(SymbolScale).SetAlpha(1).SetVisible(false);
        // Before the first frame too: the pieces take their depth from the symbol when it breaks, and a symbol fresh from
        // the pool would otherwise break under the flash.
        KeepAboveFlash();
    }

    public override void InternalUpdate()
    {
        position = PlayerPos;
        KeepAboveFlash();
    }

    void KeepAboveFlash() => Rend.SetDepth(((SealWeapon)_weapon).WhiteDot.SortingOrder + AboveFlash);

    protected abstract PentagramType GetPentType();

    /// <summary>A symbol that never broke has no glass to mend.</summary>
    protected override void OnDespawn() => _glass?.Destroy();

    protected static bool Resists(EnemyController enemy) => enemy.ResRosary > 0;

    /// <summary>The statistics count the enemy's health, not the damage.</summary>
    protected void Kill(EnemyController enemy)
    {
        _weapon.StatsInflictedDamage += enemy.MaxHp();
        enemy.GetDamaged(MathF.Max(enemy.MaxHp(), LeastDamage), HitVfxType.None, 0, _weapon.Type, true);
    }

    /// <summary>Breaks the symbol. After a moment the pieces tumble apart and fade; with a second leg they come back.</summary>
    /// <param name="turn">The range of the pieces' last angles, in clockwise degrees.</param>
    protected void Shatter(Vector2 reach, FloatRange turn, Easing ease, int legs = 1)
    {
        foreach (var piece in Glass.Shatter())
        {
            var lastAngle = Rng.Range(turn.First, turn.Second);
            var from = piece.Transform.LocalPosition;
            var to = new Vector2(Rng.Range(-1f, 1), Rng.Range(-1f, 1)) * reach * SymbolScale;
            Life.Value(0, 1, FlightMs, progress =>
            {
                piece.SetAlpha(1 - progress).SetAngle(lastAngle * progress);
                piece.Transform.LocalPosition = Vector2.Lerp(from, to, progress);
            }).WithEase(ease).Yoyo(legs).After(HoldMs * GameManager.MS_PER_SEC_MUL);
        }
    }
}
