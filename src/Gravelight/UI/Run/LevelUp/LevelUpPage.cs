/*
 * Runs the level-up choice from showing to hiding. OnShowStart resets the page, Populate fills it
 * with weapons, limit breaks or items, and PlayIntro flies the entries in. A clicked entry calls
 * back into SelectWeapon, SelectLimitBreak or SelectItem, which grants the reward through GM.Core
 * and fires LevelUpCompletedSignal; in banish mode SelectWeapon banishes instead. Entries live
 * both in _container and in _spawnedItems, which AddEntry and ClearEntries keep in step, and
 * OnHideFinish disposes of tweens and entries.
 */
namespace Gravelight.UI;

/// <summary>Offers a few rewards for a new level, under a shower of gems, and hands out the one that is chosen.</summary>
public sealed partial class LevelUpPage : BaseUIPage
{
    const float GraceMillis = 500;
    const float PanelSeconds = .1f, FlySeconds = .15f, FlyStagger = .03f, FlyFromX = 1695, BarColorSeconds = .3f;
    const int MostParticles = 3000;

    static Template<LevelUpItemUI> LevelUpItemTemplate => LevelUpItemUI.Template;

    [Inject] readonly LevelUpFactory _levelUpFactory = null!;
    [Inject] readonly DataManager _data = null!;
    [Inject] readonly GameSessionData _gameSession = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly LimitBreakManager _limitBreakManager = null!;

    readonly List<LevelUpItemUI> _spawnedItems = [];
    /// <summary>
    /// Tweens and delays that must not outlive the showing; OnHideFinish kills them, a pending
    /// banish signal included.
    /// </summary>
    readonly List<Tween> _activeTweens = [];
    List<WeaponType> _currentWeapons = [];
    /// <summary>
    /// Made at the first showing and then reused, so they are null before OnShowStart has run.
    /// </summary>
    ParticleSystem? _gems, _cats;

    public IReadOnlyList<LevelUpItemUI> Offers => _spawnedItems;

    CharacterController Player => _gameSession.ActiveCharacter;
    PlayerOptionsData Profile => _playerOptions.Config;

    public void SelectWeapon(WeaponType type, LevelUpItemUI entry)
    {
        if (_isBanishMode)
        {
            BanishWeapon(type, entry);
            return;
        }

        GM.Core.LevelWeaponUp(type, removeFromStore: true);
        Complete();
    }

    public void SelectLimitBreak(WeightedLimitBreak offer)
    {
        GM.Core.LimitBreakWeaponUp(offer);
        Complete();
    }

    public void SelectItem(ItemType type)
    {
        GM.Core.MakeAndActivatePickup(type);
        SoundManager.PlaySound(SfxType.ClickIn);
        Player.SetInvulForMillisNonCumulative(GraceMillis);
        SignalBus.Fire<LevelUpCompletedSignal>();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        _gems ??= MakeShower(["GemRed", "GemBlue", "GemGreen"], order: 2);
        _cats ??= MakeShower(["cat_i01", "cat3_i01", "cat2_i01"], order: 0);
        _isBanishMode = false;
        // BanishWeapon turns this off and does not turn it back on, so the next showing must.
        this.Fade.Interactable = true;
        foreach (var button in PopInButtons) button.GameObject.Get<SelectableUI>().IsDefaultSelectedOnPage = false;
        _loadout.Refresh();
        Populate();
        // Must follow MakeShower, as it starts _gems. It also brings header, wash and button
        // counts back to normal after a showing that ended in banish mode.
        CancelBanishMode();
        BuildBanishedWeaponsList();
        HoldEntriesUntilLanded();
        CycleProgressBar();
        PlayIntro();
    }

    /// <summary>An entry takes no input until all have landed, so a press meant for the fight chooses nothing.</summary>
    void HoldEntriesUntilLanded()
    {
        _spawnedItems.ForEach(entry => entry.Clicker.Enabled = false);
        if (_spawnedItems is [var first, ..]) first.Selectable.Select();
    }

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        _activeTweens.ForEach(tween => tween.Kill());
        _activeTweens.Clear();
        ClearEntries();
    }

    void Complete()
    {
        SignalBus.Fire<LevelUpCompletedSignal>();
        GrantGrace();
        SoundManager.PlaySound(SfxType.ClickIn);
    }

    void GrantGrace() => SignalBus.Fire(new SetCharacterInvincibilityForMillisNonCumulativeSignal(GraceMillis));

    void Populate()
    {
        ClearEntries();
        var hasWeapons = _levelUpFactory.HasPowerupsInStore();
        // With no weapons to offer, limit breaks still need the mode on and something to give;
        // otherwise items fill the page.
        var isLimitBreak = !hasWeapons && GM.Core.IsLimitBreakMode && _limitBreakManager.HasLimitBreaks();
        if (hasWeapons)
        {
            OfferWeapons(_levelUpFactory.GetLevelUpPowerups());
            ChooseShower();
        }
        else if (isLimitBreak) _limitBreakManager.GetLimitBreakBonuses().ForEach(OfferLimitBreak);
        else _levelUpFactory.GetLevelUpItems().ForEach(type => AddEntry().SetItemData(type, _data.AllItems[type], this));
        _limitBreakRandomAlways.SetShown(isLimitBreak);
        _limitBreakRandomOnce.SetShown(isLimitBreak);
    }

    /// <param name="drawn">As the factory gives them: the last one drawn comes first.</param>
    void OfferWeapons(List<WeaponType> drawn)
    {
        _currentWeapons = drawn;
        // Reverses the returned list itself, so that C, B, A is offered as A, B, C, and Reroll
        // later hands it to the factory in this order.
        _currentWeapons.Reverse();
        _currentWeapons.ForEach(OfferWeapon);
    }

    /// <summary>Only weapon offers choose the shower: other offers leave it as the last weapon offers left it.</summary>
    void ChooseShower()
    {
        var rainsCats = _currentWeapons.Contains(WeaponType.GATTI);
        _gems!.GameObject.SetActive(!rainsCats);
        _cats!.GameObject.SetActive(rainsCats);
        // The gems are started by CancelBanishMode, later in OnShowStart.
        _cats.Start();
    }

    void OfferWeapon(WeaponType type)
    {
        var data = _data.FirstLevelOf(type);
        EquipmentManager own = Player.WeaponsManager, other = Player.AccessoriesManager;
        // A power-up is looked for among the accessories and its evolution partner among the
        // weapons; for a weapon it is the reverse.
        if (data.isPowerUp) (own, other) = (other, own);
        var held = own.ActiveEquipment.FindLast(item => item.Type == type);
        // A held level doubles as the index of the next: at Level 3 it is 3, which the entry shows
        // as level 4, while 0 marks the offer as new.
        var newLevel = held?.Level ?? 0;
        DataHelper.GetWeaponDataForLevel(_data.AllWeaponData[type], newLevel, out var levelData);
        // If that level has no data of its own, the first level's is used. A hint is looked for
        // only when the weapon is not held yet.
        AddEntry().SetWeaponData(this, type, data, levelData ?? data, newLevel, held is null ? EvolutionHint(data, other) : null);
    }

    /// <summary>Only evolutions that the player has found before are given away.</summary>
    Sprite? EvolutionHint(WeaponData data, EquipmentManager partners) =>
        data.evoSynergy is [var partner, ..] && partners.ActiveEquipment.Exists(item => item.Type == partner)
        && EnumNames.TryParse<WeaponType>(data.evoInto, out var evolution) && Profile.CollectedWeapons.Contains(evolution)
            ? _data.IconOf(partner)
            : null;

    /// <summary>
    /// The weapon must be among the player's, since SetLimitBreakData reads its levels at once.
    /// </summary>
    void OfferLimitBreak(WeightedLimitBreak offer) => AddEntry()
        .SetLimitBreakData(this, offer, Player.WeaponsManager.GetWeaponByType(offer.WeaponType)!,
            _data.FirstLevelOf(offer.WeaponType));

    LevelUpItemUI AddEntry() => LevelUpItemTemplate.Create(_container.Transform).With(_spawnedItems.Add);

    void ClearEntries()
    {
        _container.Rect.Clear();
        // FlyEntriesIn leaves the layout off, and without it the next entries would not be set out
        // in a column.
        _container.Enabled = true;
        _spawnedItems.Clear();
    }

    void CycleProgressBar()
    {
        _progressBar.Enabled = !Profile.hideXPBar;
        _activeTweens.Add(Tweener.Sequence().Yoyo()
            .Then(_progressBar.TweenColor(Color.Cyan, BarColorSeconds))
            .Then(_progressBar.TweenColor(Color.Magenta, BarColorSeconds)));
    }

    void PlayIntro()
    {
        _explosion.Play();
        _activeTweens.Add(_panel.SpinIn(PanelSeconds));
        FlyEntriesIn();
        After(Wait.NextFrame, () =>
        {
            foreach (var button in PopInButtons) button.SpinIn();
        });
    }

    /// <summary>Once all have landed, the first is selected and every one takes input.</summary>
    void FlyEntriesIn()
    {
        // The order matters: the layout must give the entries their rows and widths before it is
        // switched off, and must be off before they move, or it could set their X again.
        _panel.Rect.RebuildLayout();
        _container.Enabled = false;
        foreach (var (index, entry) in _spawnedItems.Index())
        {
            entry.Wide(entry.Rect.Width).Rect.X = FlyFromX;
            _activeTweens.Add(entry.Rect.TweenAnchoredX(entry.Rect.Width / 2, FlySeconds + FlyStagger * index));
        }

        if (_spawnedItems is not [var first, ..]) return;
        // Four offers land at .15, .18, .21 and .24 s, and the delay of .15 + .03 * 4 = .27 s
        // outlasts the last of them.
        _activeTweens.Add(Tweener.Delay(FlySeconds + FlyStagger * _spawnedItems.Count, () =>
        {
            first.Selectable.Select();
            _spawnedItems.ForEach(entry => entry.Clicker.Enabled = true);
        }).BoundTo(first));
    }

    ParticleSystem MakeShower(string[] frames, int order)
    {
        var shower = _gemManager.CreateUIEmitter(new()
        {
            _frame = frames,
            _x = (0, ArcadePhysics.scene.renderer.width),
            _rotate = (0, 360),
            _lifespan = 2500,
            _speedY = (100, 200),
            _scale = (1.25f, 0),
            _quantity = 16,
            _frequency = 50,
        }, order);
        shower.MaxParticles = MostParticles;
        // Off until ChooseShower picks one, so a first showing without weapon offers has neither.
        shower.GameObject.SetActive(false);
        return shower;
    }
}
