/*
 * Runs the eclipse and the way from it to the hidden stage. StartEclipse sets the enemy rosters
 * and slowly dims the view, then Cry brings in the swarm and the moon boss. Defeating that boss
 * calls SendToHiddenGround, which closes the lens, unlocks the stage and restarts the scene in it.
 * Pace scales the long dimming and the music bend, but not the closing effects.
 */
using static Gravelight.Data.EnemyType;

namespace Gravelight.Objects;

public sealed partial class BackgroundWater
{
    const float EclipseSeconds = 14 * 60, MusicBendSeconds = 13 * 60, SwellSeconds = 10, BlackoutSeconds = 1;

    void SetRoster(int minute, int? minimum, EnemyType[] enemies, EnemyType[] bosses) =>
        _gameManager.DataManager.SetRoster(StageType.SINKING, minute, enemies, bosses, minimum);

    void RemoveEclipse()
    {
        SetRoster(12, 200, [MOON_SNEK_GREEN], [MOON_BOSS_GARLIC]);
        SetRoster(13, 200, [MOON_SNEK_GREEN, MOON_SNEK_RED], [MOON_BOSS_GARLIC]);
        SetRoster(14, null, [MOON_SNEK_RED], [MOON_MASK1, MOON_MASK2, MOON_MASK3]);
    }

    /// <summary>
    /// Covers the same three minutes as RemoveEclipse, so whichever runs last decides all of them.
    /// A minute added to one belongs in the other too.
    /// </summary>
    void RestoreEclipse()
    {
        SetRoster(12, 200, [MOON_EYE1], [MOON_EYE2, MOON_EYE2]);
        SetRoster(13, 120, [MOON_EYE2, MOON_EYE1], [MOON_EYE3, MOON_EYE3]);
        SetRoster(14, 200, [MOON_SNEK_RED], []);
    }

    void StartEclipse()
    {
        RestoreEclipse();
        var seconds = EclipseSeconds * Pace;
        // The red glow lies ten steps above the black veil, so it still shows as the veil darkens.
        var glow = _backdrop.AddVeil("MoonPresence", "whiteDot", -1970).SetBlendMode(BlendMode.Add).SetTint(0xff0000);
        var veil = _backdrop.AddVeil("Fader", "blackDot", -1980);
        Life.Add(Tweener.Sequence().Then(glow.TweenAlpha(.6f, seconds)).With(veil.TweenAlpha(.6f, seconds)));
        // The delay equals the dimming time, so Cry runs when the light is at its lowest. At a
        // Pace of .5 that is 420 seconds in.
        Life.Add(_fishEye.Swell(SwellSeconds).Linear().After(seconds).OnStart(Cry));
        Life.After(1000, BendMusic);
    }

    /// <summary>Only the stage's own tune, in its plain mood, sinks with the light.</summary>
    void BendMusic()
    {
        if (SoundManager.CurrentBgm != BgmType.BGM_Water || Profile.SelectedBGMMod != BgmModType.Normal) return;
        if (SoundManager.CurrentMusicSoundConfig is not { } music) return;
        // The starting values are kept because the callback overwrites music, and blending from
        // the changed values would compound. From rate 1 and detune 0, halfway gives 1.0625 and
        // -500.
        var (rate, detune) = (music.Rate, music.Detune);
        Life.Add(Tweener.Value(0, 1, MusicBendSeconds * Pace, bend =>
        {
            (music.Rate, music.Detune) = (float.Lerp(rate, 1.125f, bend), float.Lerp(detune, -1000, bend));
            SoundManager.UpdateCurrentMusicWithConfig(music);
        }));
    }

    void Cry()
    {
        foreach (var (type, count, _) in EnemySpin.Swarm)
            for (var i = 0; i < count; i++) _stage.SpawnEnemy(type, Vector2.Zero);
        // If the spawn returns null, the assignment is skipped and no defeat leads to the hidden
        // stage.
        _stage.SpawnEnemy<EnemyTrinaMoon>(MOON_TRINACRIA, _stage.GetBossyPosition())?.OnDefeat = SendToHiddenGround;
    }

    void SendToHiddenGround()
    {
        _gameManager.CanInterrupt = false;
        SoundManager.FadeMusic(SoundManager.CurrentBgm, 0, 5000);
        SoundManager.PlaySound(SfxType.BGM_Intro, new() { Volume = .7f, Detune = -1900 });
        var darkness = _backdrop.AddVeil("sDarkness", "blackDot", 10000);
        // Waiting nine seconds makes the one-second blackout end together with the lens tweens.
        Life.Add(darkness.TweenAlpha(1, BlackoutSeconds).After(SwellSeconds - BlackoutSeconds));
        Life.Add(_fishEye.Swell(SwellSeconds));
        Life.Add(_fishEye.Narrow(1, SwellSeconds).OnStart(UnlockHiddenGround).OnComplete(EnterHiddenGround));
    }

    void UnlockHiddenGround()
    {
        Profile.UnlockedStages.AddIfAbsent(StageType.STAGEX);
        _achievements.CheckAllAchievements();
        _achievements.CheckAllSecrets();
        // Saving comes after the unlock and both checks so that it includes what they changed.
        _playerOptions.Save(true);

        Player.ProtectForEnding();
    }

    /// <summary>
    /// The choices must be set before the restart, since the new scene reads them from the profile.
    /// Clearing SelectedHurry, for instance, keeps BackgroundX from showing the Tear icon.
    /// </summary>
    void EnterHiddenGround()
    {
        (Profile.SelectedStage, Profile.SelectedHurry, Profile.SelectedMazzo) = (StageType.STAGEX, false, false);
        (Profile.SelectedBGM, Profile.SelectedBGMMod) = (BgmType.BGM_Chapet, BgmModType.Normal);
        _gameManager.RestartGameScene();
    }
}
