/*
 * Picks the run's song with its rate and detune. With the banger relic the player's own choice
 * plays; otherwise the character's song comes first and the stage's second. Each route ends in
 * PlayMusic, which records the song as CurrentBgm so that it can be stopped later.
 */
namespace Gravelight.Framework;

public sealed partial class GameManager
{
    const float MusicVolume = .3f;

    public MusicData? GetMusicData(BgmType song) => DataManager.AllMusicData.GetValueOrDefault(song);

    /// <summary>Plays the song that the player picked, in the mood they picked.</summary>
    public void SetupMusicBanger(bool loop = true)
    {
        // Has to come before PlayMusic, which overwrites CurrentBgm and with it the only note here
        // of what was playing.
        SoundManager.StopMusic(SoundManager.CurrentBgm);
        var song = GetMusicData(Profile.SelectedBGM);
        MusicMod? mood = Profile.SelectedBGMMod switch
        {
            BgmModType.Hyper => song?.hyperMod,
            BgmModType.Forsaken => song?.forsakenMod,
            _ => null,
        };
        PlayMusic(Profile.SelectedBGM, mood?.rate ?? 1, mood?.detune ?? 0, loop);
    }

    static void PlayMusic(BgmType song, float rate = 1, float detune = 0, bool loop = true)
    {
        SoundManager.CurrentBgm = song;
        SoundManager.PlayMusic(song, new() { Volume = MusicVolume, Rate = rate, Detune = detune, Loop = loop });
    }

    void SetupMusic()
    {
        if (HasRelic(ItemType.RELIC_BANGER)) SetupMusicBanger();
        else SetupMusicNormal();
        SetupGattiCustomBgmRate();
    }

    /// <summary>The cats were there before their tune began, and could not slow it then.</summary>
    void SetupGattiCustomBgmRate() => (Player.WeaponsManager.GetWeaponByType(WeaponType.GATTI) as GattiWeapon)?.ChangeBmRate(1);

    void SetupMusicNormal()
    {
        if (SetupCharacterMusic()) return;
        var stage = Stage.ActiveStageData;
        // Without hyper the song plays unchanged. The first arm must precede the second, or the
        // stage's ignore flag would have no effect; that flag counts only while the stream-safe
        // option is on.
        var (rate, detune) = (Profile.SelectedHyper ? stage.hyper : null, Profile.StreamSafeEnabled) switch
        {
            (null, _) or ({ BGM_ignoreModsForNewSoundtrack: true }, true) => (1f, 0),
            (var hyper, true) => (hyper.BGM_new_rate, hyper.BGM_new_detune),
            (var hyper, false) => (hyper.BGM_rate, hyper.BGM_detune),
        };
        PlayMusic(stage.BGM, rate, detune);
    }

    bool SetupCharacterMusic()
    {
        var levels = DataManager.GetConvertedCharacterData().GetValueOrDefault(Profile.SelectedCharacter);
        // Only the first level's entry is read. Missing data or an empty name returns false, and
        // the stage's song plays.
        if (levels is not [{ bgm: { Length: > 0 } song }, ..]) return false;
        PlayMusic(EnumNames.Parse<BgmType>(song));
        return true;
    }
}
