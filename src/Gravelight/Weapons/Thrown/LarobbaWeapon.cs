/*
 * Supplies falling junk with a direction and a picture from two shuffled tables, which are
 * reshuffled at each level-up.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Empties a house over the character's head.</summary>
public sealed class LarobbaWeapon : Weapon
{
    const int MaxAngles = 12, MaxFrames = 20;

    /// <summary>
    /// Steps of 7.5 degrees from -45 to -127.5, so each angle comes up once in twelve throws
    /// between shuffles.
    /// </summary>
    readonly Rota<float> _angles = new Rota<float>(MaxAngles, i => -(i * MathF.PI / 2 / MaxAngles + MathF.PI / 4)).Shuffle();
    readonly Rota<Sprite?> _frames = new Rota<Sprite?>(MaxFrames, i => SpriteManager.GetSprite($"junk{i + 1}")).Shuffle();

    /// <summary>In radians, and always downwards.</summary>
    public float GetAngle() => _angles.Next();

    public Sprite? GetRobbaFrame() => _frames.Next();

    public override bool LevelUp()
    {
        _angles.Shuffle();
        _frames.Shuffle();
        return base.LevelUp();
    }

    public override void CheckArcanas()
    {
        base.CheckArcanas();
        OneMoreUnderBeginning();
    }
}
