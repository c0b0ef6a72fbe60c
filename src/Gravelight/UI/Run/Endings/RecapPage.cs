/*
 * Shows the result of a finished run and enters it in the player's records. OnShowStart drives it:
 * it writes the header, character and figures, lets RecordRun raise the totals, checks
 * achievements and secrets, saves, and leaves the icons to DoAnimations two frames later. The
 * totals are added to at each showing, so the page must be shown once per run. After that the
 * buttons take over: they toggle the popup, add gold for an ad, or signal that the recap is done.
 */
namespace Gravelight.UI;

/// <summary>The account of a finished run. Opening it books the run into the profile and writes the profile.</summary>
public sealed partial class RecapPage : BaseUIPage
{
    const float AdAfterSeconds = 300, AdShare = .5f, LeastAdBonus = 500, MostAdBonus = 2500, CountSeconds = 2;

    [Inject] readonly GameStatsTracker _statsTracker = null!;
    [Inject] readonly GameSessionData _session = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly AchievementManager _achievements = null!;
    [Inject] readonly DataManager _data = null!;
    [Inject] readonly PlayerStats _playerStats = null!;
    [Inject] readonly ArcanaManager _arcanaManager = null!;
    [Inject] readonly MobileServicesManager _mobileServicesManager = null!;
    [Inject] readonly SaveNotices _saveNotices = null!;

    PlayerOptionsData Profile => _playerOptions.Config;
    GameStats Stats => _statsTracker.CurrentRunStats;

    public void ReturnToLanding()
    {
        SignalBus.Fire<RecapPageCompletedSignal>();
        SoundManager.PlaySound(SfxType.ClickOut);
    }

    public void HideAchievements()
    {
        // The popup's own active state is the switch, so there is no separate flag to fall out of
        // step with it.
        ShowAchievements(!_achievementPopup.GameObject.IsActive);
        SoundManager.PlaySound(SfxType.ClickIn);
    }

    public bool CanShowPostRunGoldAdRewardButton() =>
        GameManager.IsOnMobile && _mobileServicesManager.CanShowPostRunRewardAd() && Profile.RunSurvived >= AdAfterSeconds;

    public void WatchAdForExtraGold() => _mobileServicesManager.ShowPostRunRewardAd(_ =>
    {
        // The pressed button disappears, so the selection moves to the done button rather than
        // stay on something hidden.
        _watchAdButton.SetShown(false);
        _doneButton.Select();
        RewardExtraGoldFromAd();
    });

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        SetHeader();
        SetCharacter();
        SetRunStats();
        // Must come before the achievement check, so that this run's kills and minutes are in the
        // profile by then.
        RecordRun();
        // Two frames give the layout time to settle, since the flights start from the position of
        // the character's picture.
        After(Wait.NextFrame, () => After(Wait.NextFrame, DoAnimations));
        QueueAchievements(_achievements.CheckAllAchievements());
        _achievements.CheckAllSecrets();
        // Saving follows the booking and both checks, so that what they changed in the profile is
        // part of the write.
        _playerOptions.Save();
        // The end of a run is where a player looks up again.
        _saveNotices.Remind();
        _watchAdButton.SetShown(CanShowPostRunGoldAdRewardButton());
    }

    void SetHeader()
    {
        // A stage without data leaves the title as it is, and the rest of the recap goes on.
        if (!_data.GetConvertedStages().TryGetValue(Profile.SelectedStage, out var minutes))
        {
            Log.Error("Trying to show recap data for a non-existent stage...");
            return;
        }

        var mode = Terms.Get(Profile.SelectedHyper ? "lang/postGame_hyper" : "lang/postGame_normal");
        // Where the name has no translation, the one in the stage data is used.
        var name = Terms.TryGet(minutes[0].GetLocalizedName(Profile.SelectedStage), out var text) ? text : minutes[0].stageName;
        _mapTitle.Text = $"{name} {mode.Replace("%0", $"{GameManager.GoldMultiplier:G7}")}";
    }

    void SetCharacter()
    {
        if (!_data.GetConvertedCharacterData().TryGetValue(Profile.SelectedCharacter, out var levels))
        {
            Log.Error("Trying to show recap data for a non-existent character...");
            return;
        }

        _characterName.Text = levels[0].GetFullName(Profile.SelectedCharacter);
        _characterIcon.Sprite = SpriteManager.GetSprite(levels[0].spriteName);
    }

    void SetRunStats()
    {
        // Rounded down to full seconds: 754.9 is shown as 754.
        var survived = GVLUtils.FormatTime(MathF.Floor(Stats.GameDuration));
        Survived.SetValue(survived);
        ShowGold(Profile.RunCoins);
        _levels.SetValue($"{Stats.PlayerLevel}");
        _enemies.SetValue($"{Stats.KillCount}");
        // As shown, so that a bug report's log says what the player was told.
        Log.Info($"Recap : survived {survived}, gold {MathF.Ceiling(Profile.RunCoins):0}, level {Stats.PlayerLevel}, "
            + $"laid to rest {Stats.KillCount}");
    }

    /// <summary>
    /// Rounds up, so 120.2 is shown as 121. It is also the step of the count-up after an ad, which
    /// keeps the same rounding throughout.
    /// </summary>
    void ShowGold(float gold) => Gold.SetValue($"{MathF.Ceiling(gold):0}");

    void RecordRun()
    {
        // Whole minutes are booked: 754.9 seconds give 12, and the remainder is dropped.
        var minutes = Maths.FloorToInt(Stats.GameDuration / 60);
        Profile.CharacterEnemiesKilled.Increase(Profile.SelectedCharacter, Stats.KillCount);
        Profile.CharacterSurvivedMinutes.Increase(Profile.SelectedCharacter, minutes);

        var record = CharacterSaveManager.GetCharacterStageData();
        record.survivedMinutes += minutes;
        // Reaching the limit exactly counts as complete. The mode marks are joined with |=, so a
        // later run without a mode doesn't clear its mark, and an incomplete run leaves them
        // untouched.
        if (Stats.GameDuration >= (GM.Core.Stage.ActiveStageData.mods?.TimeLimit ?? StageModifiers.DefaultTimeLimit))
        {
            record.complete++;
            record.hyper |= Profile.SelectedHyper;
            record.hurry |= Profile.SelectedHurry;
            record.inverse |= Profile.SelectedInverse;
        }

        CharacterSaveManager.SetCharacterStageData(record);
    }

    void QueueAchievements(List<AchievementType> unlocked)
    {
        _hideAchievementsButton.SetShown(unlocked.Count > 0);
        ShowAchievements(unlocked.Count > 0);
        // An empty list must not get through, because the popup reads the first entry at once.
        if (unlocked.Count > 0) _achievementPopup.SetAchievements(unlocked);
        _unlockCountText.Text = $"{unlocked.Count}";
    }

    void ShowAchievements(bool shown)
    {
        _achievementPopup.SetShown(shown);
        _unlockBadge.SetShown(shown);
        // The caption names what the next press will do, so it is the opposite of the present
        // state.
        _hideAchievementsButton.Caption.Term = shown ? "lang/postGame_hideAchievements" : "lang/postGame_showAchievements";
    }

    void RewardExtraGoldFromAd()
    {
        // Kept from before the bonus, as the count-up starts from it.
        var before = Profile.RunCoins;
        // Half the run's gold, held between 500 and 2500: 600 gives 500, 3000 gives 1500 and 8000
        // gives 2500.
        var bonus = Math.Clamp(before * AdShare, LeastAdBonus, MostAdBonus);
        _playerOptions.AddCoinsFlat(bonus);
        Profile.RunCoins += bonus;
        Tweener.Value(before, Profile.RunCoins, CountSeconds, ShowGold);
        Gold.GetValue().TweenColor(Theme.Highlight, CountSeconds);
        RainCoins();
        SoundManager.PlaySound(SfxType.LevelUp);
    }

    void RainCoins()
    {
        var coins = _coinEmitter.CreateUIEmitter(new()
        {
            _frame = [.. Enumerable.Range(1, 5).Select(frame => $"coin-spin-gold_{frame:00}")],
            _fps = 14,
            _x = (0, ArcadePhysics.scene.renderer.width), _rotate = (0, 360), _lifespan = 2500, _speedY = (100, 200),
            _scale = (1.25f, 0), _quantity = 16,
        }, order: 10);
        coins.Start();
        // Ends the supply after one second; without this the emitter would go on dropping coins
        // over the recap.
        UITimerHelper.RegisterMillis(1000, () => coins.StopEmitting());
    }
}
