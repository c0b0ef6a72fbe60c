namespace Gravelight.Framework;

/// <summary>Names a shared material of <see cref="MaterialManager"/>.</summary>
public enum MaterialType
{
    Particles, ParticlesAdditive, Trail, TrailAdditive, Vfx, Character, Blitter, BlitterAdditive, DefaultSprite, Pentagram,
    ScrollableSprite, ScrollableSpriteAdditive, ScrollableSpriteLit, Inversion, Galaxy,
}
