namespace Gravelight.Objects.Weapons;

/// <summary>A sooty flame. Of each pair only the one in front is heard.</summary>
public sealed class Misspell2Projectile : MisspellProjectile
{
    protected override uint[] GlowColours => [0x000000, 0x222222, 0x442222];
    protected override BlendMode GlowBlend => BlendMode.Normal;
    protected override float GlowAlpha => 0.5f;
    protected override string[] SparkFrames => ["PfxRed", "PfxGrayInverted"];
    protected override string[] FlameFrames => ["Flame3", "PfxGray"];
    protected override bool IsHeard => IsPlayerFacing;
}
