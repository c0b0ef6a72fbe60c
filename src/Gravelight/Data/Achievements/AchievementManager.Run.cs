/*
 * Condenses the running game into a RunSummary, which the achievement and secret rules take as
 * input, so they need not reach into the session themselves. Each public call builds a fresh
 * summary.
 */
namespace Gravelight.Data;

public sealed partial class AchievementManager
{
    [Inject] GameSessionData _sessionData = null!;
    [Inject] GameStatsTracker _gameStatsTracker = null!;

    /// <inheritdoc cref="RunCheck"/>
    public List<AchievementType> CheckAllAchievements() => RunCheck(SummariseRun());

    /// <inheritdoc cref="RunSecretsCheck"/>
    public List<SecretType> CheckAllSecrets() => RunSecretsCheck(SummariseRun());

    /// <inheritdoc cref="RunSummary.LevelOf"/>
    public int GetPlayerWeaponLevel(WeaponType type) => SummariseRun().LevelOf(type);

    RunSummary SummariseRun()
    {
        // Callable only while a run has both an active character and current statistics; a null in
        // either throws.
        var character = _sessionData.ActiveCharacter!;
        return new RunSummary
        {
            Level = character.Level,
            Curse = character.PlayerStats.Curse,
            Seconds = _gameStatsTracker.CurrentRunStats!.GameDuration,
            BanishedCount = LevelUpFactory.BanishedWeapons.Count,
            Weapons = [.. character.WeaponsManager.ActiveEquipment.Select(Summarise)],
            Passives = [.. character.AccessoriesManager.ActiveEquipment.Select(Summarise)],
        };
    }

    /// <summary>
    /// Only a Weapon whose data says it is no power-up gets false; accessories of other classes get
    /// true.
    /// </summary>
    static HeldEquipment Summarise(Equipment held) =>
        new(held.Type, held.Level, IsPowerUp: held is not Weapon { CurrentWeaponData.isPowerUp: false });
}
