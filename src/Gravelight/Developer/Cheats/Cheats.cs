/*
 * Offers shortcuts into the run's systems: some act through the game manager or the player, others
 * only fire a signal and leave the effect to its listeners.
 */
namespace Gravelight.Tools;

/// <summary>Forces events of the current run. It is in no shipped scene.</summary>
public sealed class Cheats : GameBehaviour
{
    [Inject] readonly SignalBus _signalBus = null!;
    [Inject] readonly GameSessionData _gameSessionData = null!;
    [Inject] readonly LevelUpFactory _levelUpFactory = null!;
    [Inject] readonly GameManager _gameManager = null!;

    CharacterController Player => _gameSessionData.ActiveCharacter;

    /// <summary>
    /// Drops the chest half a unit from the player on both axes, with five prize slots: one
    /// evolution, then four of the existing kind.
    /// </summary>
    public void ForceTreasure(int level) => _gameManager.MakeTreasure(Player.position + new Vector2(.5f), new Treasure
    {
        chances = [0, 0, 30],
        level = level,
        prizeTypes = [PrizeType.EVOLUTION, .. Enumerable.Repeat<PrizeType?>(PrizeType.EXISTING_ANY, 4)],
        fixedPrizes = [.. Enumerable.Repeat(WeaponType.AMOUNT, 5)],
    });

    public void FindRelic() => Announce(ItemType.RELIC_RANDOMAZZO);

    public void PickupCoinBag() => Announce(ItemType.COINBAG2);

    /// <summary>
    /// Grants just the missing part: with 100 required and 60 held, it adds 40.
    /// </summary>
    public void ForceLevelUp() => _gameManager.AddPlayerXp(_levelUpFactory.XpRequiredToLevelUp - Player.Xp);

    public void Pause() => _signalBus.Fire<GamePausedSignal>();

    public void KillPlayer() => Player.Kill();

    /// <summary>Moves the bar only.</summary>
    public void AddRandomExperience() => _signalBus.Fire(new CharacterXpChangedSignal(Rng.Range(0, 99), 100));

    /// <summary>
    /// The weapon argument is only a filler, since the signal is marked as not being a weapon.
    /// </summary>
    void Announce(ItemType item) => _signalBus.Fire(new PlayerPickedUpNewItemSignal(item, WeaponType.VOID, IsWeapon: false));
}
