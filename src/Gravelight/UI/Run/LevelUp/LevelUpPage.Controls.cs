/*
 * Handles the buttons beneath the offers and the banish mode that one of them switches on.
 * SetBanishMode and CancelBanishMode share SetMode, which swaps header, luck line, red wash and
 * cancel button and then recounts the uses. In that mode SelectWeapon passes the chosen offer to
 * BanishWeapon instead of levelling it. Reroll replaces the offers on the open page, whereas
 * skipping and banishing end in a signal.
 */
namespace Gravelight.UI;

// Reroll, skip, banish and the random limit breaks.
public sealed partial class LevelUpPage
{
    const float LoudVolume = 1.7f, BanishSeconds = .2f;
    const int LargestDraw = 4;

    /// <summary>From this many on, the banished icons overlap and no longer blink.</summary>
    const int CrowdedStrip = 12;

    bool _isBanishMode;

    /// <summary>
    /// The cancel button is left out, since SetMode shows it in banish mode alone.
    /// </summary>
    Button[] PopInButtons => [_skipButton, _banishButton, _rerollButton, _limitBreakRandomAlways, _limitBreakRandomOnce];

    public void Reroll()
    {
        GM.Core.OnReRollLevelUp();
        // The old entries go first, because OfferWeapons only adds to the container and to the
        // list of entries.
        ClearEntries();
        OfferWeapons(_levelUpFactory.RerollLevelUpPowerUps(_currentWeapons));
        Log.Info($"Rewards : {_currentWeapons.Count}");
        UpdateButtonsUI();
        PlayIntro();
        SoundManager.PlaySound(SfxType.ClickIn);
        SoundManager.PlaySound(SfxType.LevelUp, new() { Volume = LoudVolume });
    }

    public void Skip()
    {
        GrantGrace();
        SignalBus.Fire<SkipLevelUpSignal>();
        SoundManager.PlaySound(SfxType.ClickOut);
    }

    public void SetBanishMode()
    {
        // SetMode comes before the new pulse, as it kills the tweens on the red wash.
        SetMode(banishes: true);
        _gems!.Stop();
        _cancelButton.Select();
        _redFadey.Alpha = .5f;
        _activeTweens.Add(_redFadey.TweenAlpha(.3f, .5f).Yoyo());
        SoundManager.PlaySound(SfxType.ClickOut);
    }

    public void CancelBanishMode()
    {
        // OnShowStart calls this too, with the mode already off, and then the selection must not
        // move to the banish button.
        if (_isBanishMode) After(Wait.NextFrame, _banishButton.Select);
        SetMode(banishes: false);
        _gems!.Start();
    }

    public void LimitBreakRandomAlways()
    {
        GM.Core.AlwaysRandomLimitBreak = true;
        LimitBreakRandomOnce();
    }

    public void LimitBreakRandomOnce()
    {
        // On a new showing the clickers are off until the entries have landed, so an early press
        // finds none and does nothing.
        var landed = _spawnedItems.FindAll(entry => entry.Clicker.Enabled);
        if (landed.Count == 0 || Rng.Pick(landed).LimitBreakData is not { } offer) return;
        SelectLimitBreak(offer);
        GM.Core.GizmoManager.DisplayIconOverhead(
            _data.FirstLevelOf(offer.WeaponType).frameName, offer.KeyValues.GetLocalizedDescription());
    }

    static void PlayBanishSounds()
    {
        SoundManager.PlaySound(SfxType.ClickOut);
        SoundManager.PlaySound(SfxType.Banish, new() { Volume = LoudVolume });
    }

    void SetMode(bool banishes)
    {
        _isBanishMode = banishes;
        _cancelButton.SetShown(banishes);
        Tweener.KillOf(_redFadey);
        _redFadey.Enabled = banishes && !Profile.hideXPBar;
        _title.Term = banishes ? "lang/levelup_header_ban" : "lang/levelup_header";
        _luck.SetShown(!banishes);
        UpdateButtonsUI();
    }

    void UpdateButtonsUI()
    {
        var (offersWeapons, stats) = (ValidateButtonStates(), Player.PlayerStats);
        // A reroll needs more than four weighted entries: with 4 in the store the count passed is
        // 0, which hides the button.
        _rerollButton.ShowUses(offersWeapons && _levelUpFactory.WeightedStore.Entries.Count > LargestDraw ? stats.ReRolls : 0);
        _skipButton.ShowUses(offersWeapons ? stats.Skips : 0);
        _banishButton.ShowUses(offersWeapons ? stats.Banish : 0);
    }

    /// <summary>Limit breaks and items leave nothing to reroll, skip or banish.</summary>
    bool ValidateButtonStates() => _levelUpFactory.HasPowerupsInStore() && !_isBanishMode;

    void BanishWeapon(WeaponType type, LevelUpItemUI entry)
    {
        // The controls too: leaving by another way now would let the signal below close the next level-up.
        this.Fade.Interactable = false;
        GM.Core.OnLevelUpBanish();
        _levelUpFactory.Banish(type);
        PlayBanishSounds();
        _banishVfx.Transform.Position = entry.Icon.Rect.WorldCenter;
        _banishVfx.Play();
        entry.Icon.Enabled = false;
        // The weapon has left the factory's offers by now; the .2 s hold back the signal and the
        // grace while the effect plays.
        _activeTweens.Add(Tweener.Delay(BanishSeconds, () =>
        {
            SignalBus.Fire(new BanishWeaponSignal(type));
            GrantGrace();
        }));
        PlayBanishSounds();
    }

    void BuildBanishedWeaponsList()
    {
        var count = LevelUpFactory.BanishedWeapons.Count;
        _banishedStrip.Rect.Clear();
        _banishedStrip.SetShown(count > 0);
        // Keeps a long strip near the 576 that twelve icons fill: 16 icons get a spacing of -48 *
        // 4 / 16 = -12 and take 16 * 48 - 15 * 12 = 588.
        if (count >= CrowdedStrip) _banishedStrip.Spacing = -BanishedIconSide * (count - CrowdedStrip) / count;
        foreach (var (index, type) in LevelUpFactory.BanishedWeapons.Index())
        {
            var icon = _banishedStrip.Icon(BanishedIconSide, _data.IconOf(type)).Named($"Banished {type}");
            if (count >= CrowdedStrip) continue;
            var cross = icon.Icon(BanishedIconSide, Flourishes.Art("banishMark")).Tint(Color.White.WithAlpha(.6f));
            _activeTweens.Add(cross.TweenAlpha(.25f, 1.2f).After(.2f * index).Yoyo());
        }
    }
}
