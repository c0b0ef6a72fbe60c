/*
 * Changes what the player carries, and spends the limited choices of the level-up page.
 * LevelWeaponUp sorts a type into weapon or accessory by its data, while the other adders go
 * straight to WeaponsFacade. Visible additions also enter the profile's list of collected weapons;
 * hidden ones and removals leave that list alone. Re-rolls, banishes and skips are counters in the
 * player's stats, and a skip pays for itself with experience and a moment of invincibility.
 */
namespace Gravelight.Framework;

public sealed partial class GameManager
{
    const float SkipXpShare = .2f, SkipInvincibilityMs = 500;

    /// <summary>Adds a weapon or passive item, or raises its level.</summary>
    /// <param name="removeFromStore">False for a chest's prize, whose level left the store when the chest was opened.</param>
    public void LevelWeaponUp(WeaponType type, bool removeFromStore = true)
    {
        // A type without data is passed over, and is not marked as seen either. The first level's
        // entry decides between accessory and weapon for the whole type.
        if (!DataManager.GetConvertedWeapons().TryGetValue(type, out var levels)) return;
        if (levels[0].isPowerUp) AccessoriesFacade.AddAccessory(type, Player, removeFromStore);
        else WeaponsFacade.AddWeapon(type, Player, removeFromStore);
        SetSeenWeapon(type);
    }

    public void SetSeenWeapon(WeaponType type)
    {
        if (!Profile.CollectedWeapons.Contains(type)) Profile.CollectedWeapons.Add(type);
    }

    /// <summary>
    /// Unlike LevelWeaponUp, this never looks at isPowerUp: whatever type comes in is handed over
    /// as a weapon.
    /// </summary>
    public void AddWeaponToActivePlayer(WeaponType type)
    {
        WeaponsFacade.AddWeapon(type, Player);
        SetSeenWeapon(type);
    }

    public void RemoveWeaponFromActivePlayer(WeaponType type) => RemoveWeaponFromPlayer(type, Player);

    public Weapon? RemoveWeaponFromPlayer(WeaponType type, CharacterController? owner) => WeaponsFacade.RemoveWeapon(type, owner);

    public void AddHiddenWeaponToActivePlayer(WeaponType type) => AddHiddenWeapon(type);

    public Weapon? AddHiddenWeapon(WeaponType type, bool allowDuplicates = false) =>
        WeaponsFacade.AddHiddenWeapon(type, Player, allowDuplicates);

    public void RemoveHiddenWeaponFromActivePlayer(WeaponType type) => WeaponsFacade.RemoveHiddenWeapon(type, Player);

    /// <summary>False when the weapon is not held. One that refuses the bonus pays coins instead.</summary>
    public bool LimitBreakWeaponUp(WeightedLimitBreak? limitBreak)
    {
        if (limitBreak is null || Player.WeaponsManager.GetWeaponByType(limitBreak.WeaponType) is not { } weapon) return false;
        // A refusal still returns true, so TakeRandomLimitBreak counts the level-up as settled by
        // the coins.
        if (!weapon.ApplyLimitBreak(limitBreak)) PlayerOptions.AddCoins(EquipmentFacade.ConsolationCoins);
        return true;
    }

    public void OnReRollLevelUp()
    {
        if (Player.PlayerStats.ReRolls > 0) Player.PlayerStats.ReRolls--;
    }

    public void OnLevelUpBanish()
    {
        if (Player.PlayerStats.Banish > 0) Player.PlayerStats.Banish--;
    }

    public void OnLevelUpSkipped()
    {
        // With no skips left there is no experience, no sound and no invincibility.
        if (Player.PlayerStats.Skips <= 0) return;
        // The reward is a fifth of what is missing: at 60 of 100 experience, 40 are missing and 8
        // are paid.
        Player.PlayerStats.Skips--;
        // With further levels pending, nothing is missing to the threshold.
        AddPlayerXp(MathF.Max(0, LevelUpFactory.XpRequiredToLevelUp - Player.Xp) * SkipXpShare);
        SoundManager.PlaySound(SfxType.ClickOut);
        SetPlayerInvincibilityNonCumulative(SkipInvincibilityMs);
    }

    public void SetPlayerInvincibility(float millis) => Player.SetInvulForMillis(millis);

    public void SetPlayerInvincibilityNonCumulative(float millis) => Player.SetInvulForMillisNonCumulative(millis);

    public void DebugCharShowcase()
    {
        if (DataManager.GetConvertedCharacterData().GetValueOrDefault(Profile.SelectedCharacter) is [var first, ..])
            DebugGive(first.showcase ?? []);
    }

    public void DebugGiveAllWeapons() => DebugGive(Enum.GetValues<WeaponType>()
        .Where(type => (int)type <= 110)
        .Except([WeaponType.PENTAGRAM, WeaponType.CANDYBOX, WeaponType.CANDYBOX2, WeaponType.BLOOD_PENTAGRAM])
        .ToList());

    void DebugGive(List<WeaponType> types)
    {
        if (types.Count == 0) return;
        foreach (var type in types)
        {
            LevelWeaponUp(type);
            Player.LevelUp();
        }

        // The levels above were given, not earned. FirePlayerXpUpdated measures progress from this
        // same threshold, so experience left below it would show as negative.
        Player.Xp = LevelUpFactory.PreviousXpRequiredToLevelUp;
    }
}
