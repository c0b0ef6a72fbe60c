namespace Gravelight.Framework;

/// <summary>Knows what each type of hit looks like, and shows an impact wherever the run asks for one.</summary>
public sealed class VFXManager : IInitializable, IDisposable
{
    public const string PoolName = "ImpactVFX";

    static readonly Dictionary<HitVfxType, HitVFXData> Config = new()
    {
        [HitVfxType.None] = new(false, "#ffffff", "", "", 0.12f),
        [HitVfxType.Push] = new(true, "#ddffdd", "NoDraw", "NoDraw", 0.06f),
        [HitVfxType.Default] = new(true, "#ffffff", "HitStar2", "ShockWave3", 0.12f),
        [HitVfxType.TimeFreeze] = new(true, "#0000ff", "feedback-4", "ShockWave3", 0.03f),
        [HitVfxType.Fire] = new(true, "#ff0000", "Hit1", "HitBoom2", 0.03f),
        [HitVfxType.Dark] = new(true, "#220044", "HitMoon2", "HitBlack1", 0.03f),
        [HitVfxType.Light] = new(true, "#44ffff", "HitStar2", "HitStarWhite1", 0.03f),
        [HitVfxType.Prism] = new(true, "#ffffff", "s_pfx_rainbow_32", "s_pfx_rainbow_64", 0.06f),
        [HitVfxType.Red] = new(true, "#ffeeee", "HitCross1", "HitCrossImpact1", 0.06f),
        [HitVfxType.Blue] = new(true, "#eeeeff", "HitCross2", "HitCrossImpact2", 0.06f),
        [HitVfxType.Beam] = new(true, "#ffffff", "HitStarWhite2", "HitCrossImpact3", 0.06f),
        [HitVfxType.Evil] = new(true, "#110022", "HitMoon2", "HitBlack1", 0.03f),
    };

    /// <summary>How much of a large figure a flash covers: a crowd of giants in full white would bury the player.</summary>
    const float LargeFlashStrength = .45f;

    static readonly Dictionary<HitVfxType, Material> VfxTypeMaterialsCache =
        Config.ToDictionary(row => row.Key, row => MakeFlash(row.Key, row.Value));

    static readonly Dictionary<HitVfxType, Material> LargeFlashMaterials =
        Config.ToDictionary(row => row.Key, row => MakeFlash(row.Key, row.Value, LargeFlashStrength));

    SignalBus _signalBus = null!;

    public static HitVFXData GetData(HitVfxType vfxType) => Config[vfxType];

    /// <summary>Shared by all that flash from this type of hit; large figures take a paler one.</summary>
    public static Material GetMaterial(HitVfxType type, bool large = false) =>
        (large ? LargeFlashMaterials : VfxTypeMaterialsCache)[type];

    public void Initialize() => _signalBus.Subscribe<UISignals.CreateImpactVFXSignal>(SpawnImpactVFX);

    public void Dispose() => _signalBus.TryUnsubscribe<UISignals.CreateImpactVFXSignal>(SpawnImpactVFX);

    static Material MakeFlash(HitVfxType type, HitVFXData data, float strength = 1) => data.HasTintFill
        ? new($"BaseSpriteShader-{type}") { FillEnabled = true, FillColor = data.CachedTintColor, FillStrength = strength }
        : new($"BaseSpriteShader-{type}") { Color = data.CachedTintColor };

    void Construct(SignalBus signalBus) => _signalBus = signalBus;

    void SpawnImpactVFX(UISignals.CreateImpactVFXSignal signal) =>
        Pools.GetOrAdd(PoolName, HitVfx.Template).Take().Play(signal.WorldPos, GetData(signal.type));
}
