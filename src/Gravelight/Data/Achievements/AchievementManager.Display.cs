/*
 * Chooses the icon and the popup text for an achievement from its typed rewards. Both choices are
 * switches in which the first reward present wins, but their orders differ: a record with a
 * character and a stage shows the character's portrait beside the stage's name. Names and frames
 * come from the DataManager tables, through the Record overloads at the end.
 */
namespace Gravelight.Data;

public sealed partial class AchievementManager
{
    public Sprite? GetSpriteForAchievement(AchievementData achievement) => SpriteManager.GetSprite(SpriteNameOf(achievement));

    public string GetUnlockText(AchievementData achievement)
    {
        // Comes before RewardNameOf, which has no arm for hypers.
        if (achievement.Hyper is { } hyper)
            return Terms.Get("lang/genericPopup_unlockedHyper").Replace("%0", Record(hyper).stageName);
        if (RewardNameOf(achievement) is { } reward) return Terms.Get("lang/genericPopup_unlocked") + reward;
        // Reached when no reward has a name. Gold is announced only if the record also has an icon
        // weapon; otherwise the text is empty.
        if (achievement is { goldPrize: > 0, Icon: not null })
            return Terms.Get("lang/genericPopup_obtainedCoin").Replace("%0", achievement.goldPrize.ToString());
        return "";
    }

    internal string SpriteNameOf(AchievementData achievement) => achievement switch
    {
        { Character: { } character } => Record(character).portraitName,
        { Weapon: { } weapon } => Record(weapon).frameName,
        { Hyper: { } hyper } => Searching(Record(hyper).frameName),
        { Stage: { } stage } => Record(stage).frameNameUnlock,
        { PowerUp: { } powerUp } => Record(powerUp).frameName,
        { Icon: { } icon } => Record(icon).frameName,
        { Arcana: { } arcana } => _dataManager.AllArcanas[arcana].frameName,
        { Relic: { } relic } => _dataManager.AllItems[relic].frameName,
        _ => "QuestionMark",
    };

    /// <summary>
    /// Logs and hands the name back unchanged, so that it fits inside a switch arm.
    /// </summary>
    static string Searching(string frameName)
    {
        Log.Info($"Searching for : {frameName}");
        return frameName;
    }

    string? RewardNameOf(AchievementData achievement) => achievement switch
    {
        { Stage: { } stage } => Record(stage).stageName,
        { Character: { } character } => Record(character).charName,
        { Weapon: { } weapon } => Record(weapon).name,
        { Relic: { } relic } => _dataManager.AllItems[relic].achievementTips,
        { Arcana: { } arcana } => _dataManager.AllArcanas[arcana].name,
        { PowerUp: { } powerUp } => Record(powerUp).name,
        _ => null,
    };

    /// <summary>
    /// The converted tables hold a list for each type, and the first entry supplies the names and
    /// frames.
    /// </summary>
    CharacterData Record(CharacterType type) => _dataManager.GetConvertedCharacterData()[type][0];
    WeaponData Record(WeaponType type) => _dataManager.GetConvertedWeapons()[type][0];
    StageData Record(StageType type) => _dataManager.GetConvertedStages()[type][0];
    PowerUpData Record(PowerUpType type) => _dataManager.GetConvertedPowerUpData()[type][0];
}
