/*
 * Looks for secrets at the end of a RunSummary check and unlocks two characters by rules of their
 * own. Finds go through Discover, which lists and sounds a secret only if UnlockSecret reports it
 * as new. The characters are saved here but do not appear in the returned list.
 */
using static Gravelight.Data.WeaponType;

namespace Gravelight.Data;

public sealed partial class AchievementManager
{
    const float BossRashSeconds = 900;
    const float CloversForCertainty = 65_535;

    static readonly WeaponType[] BasicPassives =
    [
        POWER, SPEED, DURATION, AREA, MAXHEALTH, REGEN, ARMOR, MOVESPEED,
        COOLDOWN, AMOUNT, REVIVAL, MAGNET, LUCK, GROWTH, GREED, CURSE,
    ];

    readonly List<SecretType> _newSecrets = [];

    /// <summary>Returns the secrets that this check found, in a list that the next check reuses. Each find is saved.</summary>
    internal List<SecretType> RunSecretsCheck(RunSummary run)
    {
        _newSecrets.Clear();
        if (In(StageType.RASH) && run.Seconds >= BossRashSeconds && run.Weapons.Count(weapon => !weapon.IsPowerUp) == 1)
            Discover(SecretType.BossRashBoss);
        if (In(StageType.SINKING) && BasicPassives.All(IsMastered)) Discover(SecretType.Master16);

        // The chance grows with the clovers picked up: 13,107 / 65,535 gives 0.2, rolled anew at
        // each check. No clover entry means no roll.
        if (Profile.PickupCount.TryGetValue(ItemType.CLOVER, out var clovers) && Rng.Value < clovers / CloversForCertainty)
        {
            _playerOptions.UnlockCharacter(CharacterType.EXDASH);
            _playerOptions.BuyCharacter(CharacterType.EXDASH);
            _playerOptions.Save();
        }
        if (Kills(EnemyType.BOSS_XLDEATH, EnemyType.BOSS_XLDEATH2) > 0)
        {
            _playerOptions.UnlockCharacter(CharacterType.NOSTRO);
            _playerOptions.Save();
        }
        return _newSecrets;

        // Mastered means held at the last level: the data has one entry per level, so its count is
        // the highest.
        bool IsMastered(WeaponType type) =>
            run.Passives.Any(held => held.Type == type && held.Level >= _dataManager.AllWeaponData[type].Count);
    }

    void Discover(SecretType secret)
    {
        if (!UnlockSecret(secret)) return;
        _newSecrets.Add(secret);
        SecretCharacters.SoundTheFind();
    }
}
