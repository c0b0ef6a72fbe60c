/*
 * Builds one Material for each MaterialType, at Initialize or on the first request, and hands out
 * the same instances until Reset drops them. The table is an array indexed by the enum's number,
 * so the enum must run from 0 without gaps.
 */
namespace Gravelight.Framework;

/// <summary>The game's shared materials. To change one for a single renderer, go through that renderer's own copy.</summary>
public sealed class MaterialManager : IInitializable
{
    static Material[]? _materialsCache;

    public void Initialize() => LoadAllMaterials();

    public static void LoadAllMaterials() => _materialsCache ??= [.. Enum.GetValues<MaterialType>().Select(Create)];

    /// <summary>The shared material of that type; null for a value the table does not hold.</summary>
    public static Material? GetMaterial(MaterialType type)
    {
        LoadAllMaterials();
        // The cast to uint turns a negative value into a huge one, so one comparison rejects both
        // ends.
        return (uint)type < _materialsCache!.Length ? _materialsCache[(int)type] : null;
    }

    /// <summary>
    /// A null blend mode counts as normal.
    /// </summary>
    internal static Material GetMaterial(BlendMode? blendMode, MaterialType normal, MaterialType additive) =>
        GetMaterial(blendMode == BlendMode.Add ? additive : normal)!;

    /// <summary>
    /// The default arm names the material after its enum member. SpriteScroller disables itself
    /// unless the name starts with ScrollableSprite, so those names must keep that beginning.
    /// </summary>
    static Material Create(MaterialType type) => type switch
    {
        MaterialType.Particles => new("DefaultParticles"),
        MaterialType.ParticlesAdditive => new("DefaultParticlesAdditive", Blend.Additive),
        MaterialType.Trail => new("DefaultTrailRenderer"),
        MaterialType.TrailAdditive => new("DefaultTrailRendererAdditive", Blend.Additive),
        MaterialType.Vfx => new("DefaultVFXSprite", Blend.Additive),
        MaterialType.Character => new("DefaultCharacterSprite"),
        MaterialType.Blitter => new("DefaultBlitter"),
        MaterialType.BlitterAdditive => new("DefaultBlitterAdditive", Blend.Additive),
        MaterialType.Pentagram => new("DefaultPentagram"),
        MaterialType.ScrollableSpriteAdditive => new("ScrollableSpriteAdditive", Blend.Additive),
        MaterialType.ScrollableSpriteLit => new("ScrollableSpriteLit") { Lit = true },
        MaterialType.Inversion => new("Inversion", Blend.Invert),
        MaterialType.Galaxy => (Material)new GalaxyMaterial(),
        _ => new(type.ToString()),
    };

    [ProcessReset]
    static void Reset() => _materialsCache = null;
}
