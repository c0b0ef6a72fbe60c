namespace Gravelight.Objects.Weapons;

/// <summary>One petal of a fan on the side the character faces. Its picture is its hit box.</summary>
public class VentoProjectile : PetalProjectile
{
    const int Angles = 6;
    const float Reach = 0.08f, WaistPixels = 16, Alpha = 0.5f, CentsPerPetal = 100;

    /// <summary>Each petal's height in pixels. The first few are the angles too.</summary>
    static readonly float[] Fan = [0, 5, -5, 1.5f, -2.5f, 10, -10, 7.5f, -7.5f, 15, -15, 12.5f, -12.5f];
    static readonly uint[] Tints = [0xccffff, 0x0fffff, 0x44ccff];

    protected virtual float Volume => 1.7f;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        var side = Player.IsFlipped ? -1 : 1;
        setOrigin(Player.IsFlipped ? 1 : 0, 0.5f).setFlipX(Player.IsFlipped);
        angle = -Fan[index % Angles];
        position = PlayerPos + new Vector2(side * Reach, (WaistPixels + Fan[index % Fan.Length]) / GameManager.PPU);
        Velocity = new(side * TrueSpeed + Player.body.velocity.X, 0);
        Paint();
        Bloom(weapon.PArea(), Alpha);
        SoundManager.PlaySound(SfxType.Whip, new() { Volume = Volume, Rate = 2, Detune = CentsPerPetal * index });
    }

    protected virtual void Paint() => setTint(Tints[_indexInWeapon % Tints.Length]);
}
