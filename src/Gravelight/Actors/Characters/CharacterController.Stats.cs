/*
 * Holds the character's stats and applies what each level adds. MakeLevelOne, called from
 * InitCharacter, loads the entry for level 1, fills the health and starts the sine bonuses;
 * LevelUp then adds the entry of the new level, if there is one, and the fixed gain in
 * OnEveryLevelUp. Entries feed two stores side by side: PlayerStats adds them up, while the merged
 * JSON is reread as CurrentCharacterData. The season's factors are applied only on reading, so
 * stored stats stay free of them.
 */
using Newtonsoft.Json.Linq;

namespace Gravelight.Objects;

public partial class CharacterController
{
    /// <summary>
    /// Limits what PArmor returns; PlayerStats.Armor itself may grow past it.
    /// </summary>
    const float ArmorCap = 50;

    // Growth that compounds every level would otherwise overflow within a long run.
    const float MaxHpCap = 1e30f;

    /// <summary>
    /// Null until a first entry is found, which is how MakeLevelOne notices a character without
    /// level 1.
    /// </summary>
    JObject? _currentJsonData;

    public int Level { get; set; }
    public float Xp { get; set; }
    public ModifierStats PlayerStats { get; private set; } = new();
    public ModifierStats OnEveryLevelUp { get; private set; } = new();

    /// <summary>The entries of all levels reached, merged.</summary>
    public CharacterData CurrentCharacterData { get; private set; } = null!;

    public WeaponType StartingWeaponType { get; private set; } = WeaponType.MAGIC_MISSILE;

    /// <summary>Stretches the gold fever.</summary>
    public float gFeverMul { get; set; } = 1;

    public SineBonus? SineSpeed { get; set; }
    public SineBonus? SineCooldown { get; set; }
    public SineBonus? SineArea { get; set; }
    public SineBonus? SineDuration { get; set; }
    public SineBonus? SineMight { get; set; }

    WickedSeason Season => Game.ArcanaManager.WickedSeason;

    public float PArmor() => MathF.Min(PlayerStats.Armor, ArmorCap);
    /// <summary>
    /// With a stored curse of 1.2 and a season factor of 2 this gives 2.4, and 1.2 again when the
    /// factor returns to 1.
    /// </summary>
    public float PCurse() => PlayerStats.Curse * Season.Curse;
    public float PGrowth() => PlayerStats.Growth * Season.Growth;
    public float PLuck() => PlayerStats.Luck * Season.Luck;
    public float PGreed() => PlayerStats.Greed * Season.Greed;

    /// <summary>
    /// Activating again replaces a running bonus with a fresh one; the two do not add up.
    /// </summary>
    public void ActivateSineSpeedBonus(SineBonusData data) => SineSpeed = StartSine(data);
    public void ActivateSineCooldownBonus(SineBonusData data) => SineCooldown = StartSine(data);
    public void ActivateSineAreaBonus(SineBonusData data) => SineArea = StartSine(data);
    public void ActivateSineDurationBonus(SineBonusData data) => SineDuration = StartSine(data);
    public void ActivateSineMightBonus(SineBonusData data) => SineMight = StartSine(data);

    /// <summary>Growth is the gem's to apply.</summary>
    public void AddXp(float value) => Xp += value * GameManager.ExperienceMultiplier * Game.ArcanaManager.XpMultiplier;

    /// <summary>
    /// Level is raised before the lookup, so going from 1 to 2 reads the entry for 2. A larger
    /// MaxHp does not heal: CurrentHp stays as it was.
    /// </summary>
    public virtual void LevelUp()
    {
        GetCharacterDataForCurrentLevel(++Level);
        PlayerStats.Upgrade(OnEveryLevelUp);
        PlayerStats.MaxHp = MathF.Min(PlayerStats.MaxHp, MaxHpCap);
    }

    /// <summary>A chance to change a chest's kinds of prize before they are drawn.</summary>
    public virtual void GetTreasureModifier() { }

    public void EditorLogPlayerStats() => PlayerStats.LogClass();

    protected virtual void MakeLevelOne()
    {
        GetCharacterDataForCurrentLevel(1);
        // Assigned, not upgraded: the lookup has just added the entry to the default stats, and
        // this drops that sum in favour of the entry alone.
        PlayerStats = _currentJsonData?.ToRecord<ModifierStats>()
            ?? throw new InvalidOperationException($"{CharacterType} has no entry for level 1.");
        var data = CurrentCharacterData;
        (Level, CurrentHp) = (data.level, PlayerStats.MaxHp);
        StartingWeaponType = data.startingWeapon ?? WeaponType.WHIP;
        // Without an entry of its own the character keeps the default object, which a subclass may
        // still fill in.
        OnEveryLevelUp = data.onEveryLevelUp ?? OnEveryLevelUp;
        // Magnet must have been assigned before InitCharacter is called.
        Magnet.Grow(PlayerStats.Magnet);
        ActivateSineBonuses(data);

        CharacterRenderer.Sprite = SpriteManager.GetSprite(data.spriteName, new Vector2(.5f));
        SetDamageFxColor(data);
        if (data.bodyOffset is { } offset) body.setOffset(offset.X, offset.Y);
    }

    static SineBonus StartSine(SineBonusData data)
    {
        var bonus = new SineBonus();
        bonus.Start(data);
        return bonus;
    }

    void ActivateSineBonuses(CharacterData data)
    {
        if (data.sineSpeed is { } speed) ActivateSineSpeedBonus(speed);
        if (data.sineCooldown is { } cooldown) ActivateSineCooldownBonus(cooldown);
        if (data.sineArea is { } area) ActivateSineAreaBonus(area);
        if (data.sineDuration is { } duration) ActivateSineDurationBonus(duration);
        if (data.sineMight is { } might) ActivateSineMightBonus(might);
    }

    /// <summary>Most levels have no entry, and add nothing.</summary>
    void GetCharacterDataForCurrentLevel(int level)
    {
        var entries = Game.DataManager.AllCharacters.GetValueOrDefault(CharacterType);
        // The clone becomes the base for later merges, which must not reach into the table shared
        // through DataManager. An unknown character or a level without an entry ends here.
        if (entries?.FirstOrDefault(entry => (int?)entry["level"] == level)?.DeepClone() is not JObject gain) return;

        PlayerStats.Upgrade(gain.ToRecord<ModifierStats>());
        _currentJsonData = _currentJsonData is null ? gain : DataHelper.UpgradeJsonData(_currentJsonData, gain);
        CurrentCharacterData = _currentJsonData.ToRecord<CharacterData>();
    }

    void SetDamageFxColor(CharacterData data) => DamageVfx.StartColor = data.noHurt ? Color.White : Color.Red;
}
