/*
 * Gives ShieldWeapon its sprite and tints, and adds an echo to each firing.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The plain shield: a wreath.</summary>
public sealed class LaurelWeapon : ShieldWeapon
{
    protected override string AuraSprite => "auraRowan";

    protected override (uint One, uint Two, uint Three) Tints => (0x8888ff, 0x88ff88, 0xffff00);

    /// <summary>
    /// Runs even when the shield was already full and gained no charge.
    /// </summary>
    protected override void OnCharged() => EchoUnderAstronomia();

    protected override void OnShieldInvulTimeGained() => Log.Info($"ShieldInvulTime: {Player.ShieldInvulTime}");
}
