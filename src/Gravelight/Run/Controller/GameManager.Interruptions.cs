/*
 * Decides which of the run's waiting pages opens next. Requests wait as flags, as experience that
 * has reached the threshold, or in four first-in, first-out queues. ReleaseInterruption walks them
 * in a fixed order, serves the first it finds and leaves the others for later calls. Most end as a
 * signal on SignalBus; a level-up with nothing left in the store may instead be settled on the
 * spot by a standing choice.
 */
namespace Gravelight.Framework;

// Nobody opens a page of the run directly: they raise a request here, and the requests are released one at a time.
public sealed partial class GameManager
{
    const float CoinBagValue = 25;

    readonly Queue<Treasure> _treasureQueue = [];
    readonly Queue<ItemType> _relicQueue = [];
    readonly Queue<WeaponType> _foundWeaponQueue = [];
    readonly Queue<CharacterType> _characterQueue = [];

    /// <summary>While false, requests wait. Scripted sequences clear it.</summary>
    public bool CanInterrupt { get; set; } = true;

    public bool StartShopScene { get; set; }
    public bool StartHealerScene { get; set; }
    public bool StartDirecterScene { get; set; }
    public bool GiveMainArcana { get; set; }
    public bool EnterWeaponSelection { get; set; }

    /// <summary>"normal" or "evo": which weapons the weapon-selection page offers.</summary>
    public string WeaponSelectionType { get; set; } = "normal";

    /// <summary>The coming arcana choice is a chest's, and so a draft rather than a free pick.</summary>
    public bool PendingDraftArcana { get; set; }

    // Standing choices for the level-ups that have nothing left to offer.
    public bool AlwaysCoinBag { get; set; }
    public bool AlwaysRoast { get; set; }
    public bool AlwaysRandomLimitBreak { get; set; }

    public bool IsLimitBreakMode => HasRelic(ItemType.RELIC_GGOSPEL) && Profile.SelectedLimitBreak;

    public void AddTreasureToQueue(Treasure treasure) => _treasureQueue.Enqueue(treasure);

    public void AddRelicToQueue(ItemType relic) => _relicQueue.Enqueue(relic);

    public void AddFoundWeaponToQueue(WeaponType weapon) => _foundWeaponQueue.Enqueue(weapon);

    public void AddCharacterTypeToQueue(CharacterType character) => _characterQueue.Enqueue(character);

    public void EnterPianoScene() => SignalBus.Fire<OpenPianoSignal>();

    void ReleaseInterruption()
    {
        // The order of the branches is the priority. With the healer flag set and a chest queued,
        // one call opens the healer and the next can reach the chest. Experience is tested afresh
        // on each call, so while it meets the threshold, level-ups go ahead of chests, relics,
        // weapons and characters.
        if (StartShopScene) EnterShop();
        else if (StartHealerScene) EnterHealer();
        else if (StartDirecterScene) EnterDirecter();
        else if (GiveMainArcana) OpenMainArcana();
        else if (LevelUpFactory.XpRequiredToLevelUp <= Player.Xp) LevelPlayerUp();
        else if (_treasureQueue.TryDequeue(out var treasure)) SignalBus.Fire(new OpenTreasureSignal(treasure));
        else if (_relicQueue.TryDequeue(out var relic)) SwapToRelicFoundScreen(relic);
        else if (_foundWeaponQueue.TryDequeue(out var weapon)) SwapToItemFoundScreen(weapon);
        else if (_characterQueue.TryDequeue(out var character)) SwapToCharFoundScreen(character);
    }

    void EnterShop()
    {
        // The flag is cleared as the request is served. Left set, it would win every later call
        // and hold back everything below it in the chain.
        StartShopScene = false;
        SignalBus.Fire<OpenMerchantSignal>();
    }

    void EnterHealer()
    {
        StartHealerScene = false;
        SignalBus.Fire<OpenHealerSignal>();
    }

    void EnterDirecter()
    {
        StartDirecterScene = false;
        SignalBus.Fire<OpenDirectorSignal>();
    }

    void OpenMainArcana()
    {
        // Cleared even when no arcana is left to gain, or this branch would block the ones after
        // it. Such a call opens no page, and the next request waits for another call.
        GiveMainArcana = false;
        if (ArcanaManager.ActiveArcanas.Count < Profile.UnlockedArcanas.Count) SignalBus.Fire<OpenArcanaSignal>();
    }

    /// <summary>
    /// Relics and found weapons share one signal: the half not in use is VOID, and the last
    /// argument is true only for a weapon.
    /// </summary>
    void SwapToRelicFoundScreen(ItemType relic) => SignalBus.Fire(new PlayerPickedUpNewItemSignal(relic, WeaponType.VOID, false));

    void SwapToItemFoundScreen(WeaponType weapon) => SignalBus.Fire(new PlayerPickedUpNewItemSignal(ItemType.VOID, weapon, true));

    void SwapToCharFoundScreen(CharacterType character)
    {
        // One page stands for the whole queue: with three characters waiting, the first is shown
        // and the other two are dropped.
        _characterQueue.Clear();
        SignalBus.Fire(new CharacterFoundSignal(character));
    }

    void LevelPlayerUp()
    {
        // Nothing here checks the experience; ReleaseInterruption has done so, and a call from
        // elsewhere would give a level for free.
        Player.LevelUp();
        SwapToLevelUpScreen();
        LootManager.RecalculateLoot();
        LevelUpFactory.CalculateXpFactor();
    }

    void SwapToLevelUpScreen()
    {
        // The Take methods hand out their prize as they answer, so they may run only once the
        // store is known to be empty. If they decline, the ordinary page opens.
        var chosenAlready = !LevelUpFactory.HasPowerupsInStore()
            && (IsLimitBreakMode ? TakeRandomLimitBreak() : TakeStandingItem());
        if (chosenAlready) SignalBus.Fire<AutoLevelUpSignal>();
        else SignalBus.Fire<LevelUpSignal>();
    }

    bool TakeRandomLimitBreak()
    {
        if (!AlwaysRandomLimitBreak || !LimitBreakManager.HasLimitBreaks()) return false;
        // With no pick, or a pick whose weapon is not held, the method leaves before anything is
        // shown, and the level-up page opens instead.
        if (LimitBreakManager.GetRandomWeightedWeapon() is not { } pick || !LimitBreakWeaponUp(pick)) return false;

        GizmoManager.DisplayLimitBreakLevelUp();
        var icon = DataManager.GetConvertedWeapons()[pick.WeaponType][0].frameName;
        GizmoManager.DisplayIconOverhead(icon, pick.KeyValues.GetLocalizedDescription());
        SoundManager.PlaySound(SfxType.ClickIn);
        return true;
    }

    bool TakeStandingItem()
    {
        if (!AlwaysRoast && !AlwaysCoinBag) return false;
        // Roast is given only to a hurt player. At full health the coin bag takes its place, even
        // when AlwaysRoast alone is set.
        if (AlwaysRoast && Player.CurrentHp < Player.MaxHp())
        {
            MakeAndActivatePickup(ItemType.ROAST);
            GizmoManager.DisplayIconOverhead("Roast", "");
        }
        else
        {
            MakeAndActivatePickup(ItemType.COINBAG2);
            // Only the number to display; the bag has been taken already. With a multiplier of 2
            // and a greed of 1.5 it reads 25 * 2 * 1.5 = 75.
            var gold = Maths.RoundToInt(CoinBagValue * GoldMultiplier * Player.PGreed());
            GizmoManager.DisplayIconOverhead("CoinGold", gold.ToString(), Color.FromRgb(0xffff00));
        }

        GizmoManager.DisplayLevelUp();
        return true;
    }
}
