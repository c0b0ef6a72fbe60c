/*
 * Shows a find, lets the player take it or leave it, and reports the choice. The pickup signal
 * makes CacheItem store the find, fill in the texts and set up the buttons, and OnShowStart then
 * plays the entrance. Receive grants the find: most cases hide the page, while some relics first
 * play an effect or fade out to the menu. OnHideFinish fires the signal that matches the choice.
 */
namespace Gravelight.UI;

/// <summary>Presents a relic or weapon that was found. A weapon may be left; a few relics end the run.</summary>
public sealed partial class ItemFoundPage : BaseUIPage
{
    const float RelicSeconds = 5, ButtonMillis = 250;

    [Inject] readonly DataManager _data = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly AchievementManager _achievementManager = null!;

    ItemType _item;
    WeaponType _weapon;
    /// <summary>
    /// Cleared for each new find and set only by Discard, so hiding the page in another way counts
    /// as receiving.
    /// </summary>
    bool _discarded;
    Tween? _buttonWait;
    ParticleSystem? _confetti;

    public void Receive()
    {
        // Disabled before anything is granted, so that a second press during the closing effects
        // cannot grant it twice.
        _getButton.Interactable = _discardButton.Interactable = false;
        // For a weapon the item is VOID, so after the level-up the switch falls to its default and
        // hides the page.
        if (_weapon != WeaponType.VOID) GM.Core.LevelWeaponUp(_weapon, removeFromStore: true);
        switch (_item)
        {
            case ItemType.RELIC_YELLOW:
                _getButton.SetShown(false);
                // Needs a YellowSignManager in the scene. The page is not hidden here, and the
                // warning flags are changed through the callback handed over.
                GameObject.Scene.Find<YellowSignManager>()!.DoClaps(CorruptNextWarning);
                break;
            case ItemType.RELIC_GGOSPEL:
                ReceiveGospel();
                break;
            case ItemType.RELIC_MIRROR:
                LeaveRunWith(AchievementType.ObtainGraciasMirror);
                break;
            case ItemType.RELIC_TRUMPET:
                LeaveRunWith(AchievementType.ObtainSeventhTrumpet);
                break;
            case ItemType.RELIC_RANDOMAZZO:
                _playerOptions.UnlockArcana(ArcanaType.T06_SARABANDE);
                View.Hide();
                break;
            default:
                View.Hide();
                break;
        }
    }

    public void Discard()
    {
        _discarded = true;
        View.Hide();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        SoundManager.PlaySound(SfxType.LevelUp, new() { Volume = 1.25f, Detune = 1000 });
        _burstVfx.Play(hideWhenDone: false);
        // The find stands still and whole while its panel spins in around it.
        _scrollView.SetParent(this);
        // The view must already hang from the page at this point, or it would spin and stretch
        // along with the panel.
        _panel.SpinIn(fromScale: new Vector2(-.2f, -.1f), ease: Easing.Linear).OnComplete(ReturnScrollView);
        _contentPanel.Rect.X = Screen.Width / 2f;
        _contentPanel.Rect.TweenAnchoredX(0, Flourishes.SpinSeconds);
        _confetti = _particleEmitter.Confetti(["PfxYellow", "PfxRed", "PfxPink", "PfxColor1", "PfxColor2"], quantity: 24);
        _confetti.MaxParticles = 2000;
        _getButton.GameObject.Get<SelectableUI>().IsDefaultSelectedOnPage = true;
        _discardButton.GameObject.Get<SelectableUI>().IsDefaultSelectedOnPage = false;
    }

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        if (_discarded) SignalBus.Fire<DiscardNewItemSignal>();
        else SignalBus.Fire<ReceivedNewItemSignal>();
        _confetti.Discard();
    }

    /// <summary>Back in its place in the panel, filling it as before.</summary>
    void ReturnScrollView()
    {
        _scrollView.SetParent(_scrollSlot, keepWorld: false);
        (_scrollView.Transform.LocalScale, _scrollView.Transform.LocalAngle) = (Vector2.One, 0);
        _scrollView.Cover();
    }

    /// <summary>
    /// Both flags are static, so they outlast this page and the reset to the menu.
    /// </summary>
    static void CorruptNextWarning() => (AppWarningState.HasShown, WarningPage.Corrupt) = (false, true);

    void Construct(SignalBus signalBus) => signalBus.Subscribe<PlayerPickedUpNewItemSignal>(CacheItem);

    void CacheItem(PlayerPickedUpNewItemSignal find)
    {
        (_item, _weapon) = find.IsWeapon ? (ItemType.VOID, find.Weapon) : (find.Item, WeaponType.VOID);
        _discarded = false;
        // A weapon also has an item type, VOID, so the kind of find is checked as well as the
        // lookup. The weapon branch needs a list with at least one level and shows the first.
        if (_data.AllItems.TryGetValue(_item, out var item) && !find.IsWeapon)
            Present(item.GetLocalizedNameTerm(_item), item.GetLocalizedDescriptionTerm(_item), item.frameName);
        else if (_data.GetConvertedWeapons().GetValueOrDefault(_weapon) is [var weapon, ..])
            Present(weapon.GetLocalizedNameTerm(_weapon), weapon.GetLocalizedDescriptionTerm(_weapon), weapon.frameName);
        // The name of the enum member decides: RELIC_MIRROR counts as a relic, VOID does not.
        // Renaming a member can therefore change which buttons appear.
        OfferButtons(isRelic: _item.ToString().Contains("RELIC"));
    }

    void Present(string nameTerm, string descriptionTerm, string frameName) =>
        (_itemName.Term, _itemDescription.Term, _icon.Sprite) = (nameTerm, descriptionTerm, SpriteManager.GetSprite(frameName));

    /// <summary>A relic cannot be left, and is given time to be read about.</summary>
    void OfferButtons(bool isRelic)
    {
        _title.Term = isRelic ? "lang/relicFound" : "lang/newItem_header";
        _getButton.Interactable = _discardButton.Interactable = false;
        _getButton.SetShown(!isRelic);
        _discardButton.SetShown(!isRelic);
        // A wait left from the previous find would otherwise arm the buttons of this one too
        // early.
        _buttonWait?.Kill();
        if (isRelic)
        {
            // The button appears after five seconds and can be pressed only after two more spin
            // times. Arm enables the discard button too, but that one stays hidden for a relic.
            _buttonWait = Tweener.Sequence().Wait(RelicSeconds).Call(ShowGetButton).Wait(2 * Flourishes.SpinSeconds).Call(Arm);
            return;
        }

        // A relic before this one may have spun the button out.
        _getButton.StandUpright();
        _getButton.Select();
        // Both buttons are visible at once but ignore presses for the first quarter of a second.
        _buttonWait = UITimerHelper.RegisterMillis(ButtonMillis, Arm);

        void ShowGetButton()
        {
            _getButton.SetShown(true);
            _getButton.SpinIn(fromAngle: -Flourishes.HalfTurn);
        }

        void Arm()
        {
            _getButton.Interactable = _discardButton.Interactable = true;
            _getButton.Select();
        }
    }

    /// <summary>
    /// Hides the button only once it has spun out. The spin leaves it turned, which is why
    /// OfferButtons stands it upright for the next find without a relic.
    /// </summary>
    void DismissGetButton()
    {
        _getButton.SpinOut().OnComplete(() => _getButton.SetShown(false));
        SoundManager.PlaySound(SfxType.ClickIn);
    }

    void ReceiveGospel()
    {
        DismissGetButton();
        (_confetti!.Rate, _confetti.Lifetime) = (32, 1.5f);
        // Hiding is the applause's callback, so the page stays up until the claps and afterglow
        // are over. The flag below is saved at once and does not depend on that ending.
        _gospel.PlayEffect(View.Hide);
        _playerOptions.Config.HasKilledTheFinalBoss = true;
        _playerOptions.Save();
    }

    void LeaveRunWith(AchievementType achievement)
    {
        _achievementManager.UnlockAchievement(achievement);
        // No recap follows to write the profile.
        _playerOptions.Save();
        CorruptNextWarning();
        DismissGetButton();
        SoundManager.StopMusic(SoundManager.CurrentBgm);
        // The page is not hidden here; the fade's callback selects the stage and then resets the
        // game to the menu.
        SignalBus.Fire(new FadeScreenSignal(From: 0, To: 1, Duration: 1, Easing.InOutSine, () =>
        {
            _playerOptions.Config.SelectedStage = StageType.FOREST;
            GM.Core.ResetGameToMenu();
        }));
    }
}
