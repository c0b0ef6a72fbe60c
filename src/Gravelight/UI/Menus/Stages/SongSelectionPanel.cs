/*
 * Keeps a song and a speed for the next run and previews them. Initialize must come first: it
 * unlocks earned tracks, builds _songList and shows a starting song. SetStage then proposes tracks
 * without playing them, until the character's own track is found or the player uses a selector;
 * both clear _followsStages. The selectors go through StepSong or StepSpeed to PlayAtSpeed, and
 * Confirm writes the choice to the profile.
 */
namespace Gravelight.UI;

/// <summary>
/// Chooses the next run's music. Even while it is hidden, it proposes the character's own track, or else the stage's.
/// </summary>
public sealed partial class SongSelectionPanel : UIComponent
{
    const float PreviewVolume = .3f;
    static readonly BgmModType[] Speeds = [BgmModType.Normal, BgmModType.Hyper, BgmModType.Forsaken];

    [Inject] readonly DataManager _data = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    List<BgmType> _songList = [];
    BgmModType _selectedSpeed;
    /// <summary>
    /// _followsStages lets SetStage change the song; _isInitialSet limits the search for the
    /// character's track to one try after each Initialize.
    /// </summary>
    bool _followsStages, _isInitialSet;
    /// <summary>
    /// The mixer's cross-fade time from before this panel was enabled, which OnDisable puts back.
    /// </summary>
    float _crossFadeTime;

    public BgmType SelectedSong { get; private set; } = BgmType.BGM_Forest;

    PlayerOptionsData Profile => _playerOptions.Config;

    public void Initialize()
    {
        Log.Info("Initializing");
        _lockSelectedBox.InitialSet(Profile.SelectedBGMSave);
        (_followsStages, _isInitialSet, _isLinked) = (true, true, false);
        this.SetShown(Profile.CollectedItems.Contains(ItemType.RELIC_BANGER));
        // A track already unlocked stays so, whatever IsEarned says; the list below depends on
        // these flags.
        foreach (var track in _data.AllMusicData.Values) track.isUnlocked |= IsEarned(track);
        _songList = [.. _data.AllMusicData.Where(track => track.Value.isUnlocked).Select(track => track.Key)];
        // The speed shown stays as it was; the run's speed starts plain until a selector or the hyper box sets it.
        Profile.SelectedBGMMod = BgmModType.Normal;
        SetSpeedName();
        // The saved song counts only if the player locked it and it is still in the list;
        // otherwise the previous selection stays.
        ShowSong(Profile.SelectedBGMSave && _songList.Contains(Profile.SelectedBGM) ? Profile.SelectedBGM : SelectedSong);
    }

    public void SetStage(StageData stage)
    {
        // A locked track or a choice made by hand must not be replaced while stages are browsed.
        if (!_followsStages || Profile.SelectedBGMSave) return;
        var character = _isInitialSet ? _data.GetConvertedCharacterData().GetValueOrDefault(Profile.SelectedCharacter) : null;
        _isInitialSet = false;
        if (EnumNames.ParseOptional<BgmType>(character?[0].bgm ?? "") is { } ownTrack)
        {
            Log.Info($"Found default track for character : {ownTrack}");
            // From here on the character's track stands, and later stages no longer change it.
            _followsStages = false;
            ShowSong(ownTrack);
        }
        else if (_songList.Contains(stage.BGM))
        {
            ShowSong(stage.BGM);
        }
    }

    public void PreviousSong() => StepSong(-1);

    public void NextSong() => StepSong(1);

    public void PreviousSpeed() => StepSpeed(-1);

    public void NextSpeed() => StepSpeed(1);

    public void SetSpeed(BgmModType speed)
    {
        Profile.SelectedBGMMod = _selectedSpeed = speed;
        SetSpeedName();
    }

    public void ToggleLockSelected(bool isOn)
    {
        Profile.SelectedBGMSave = isOn;
        Log.Info($"LOCK SELECTED TRACK : {isOn}");
    }

    /// <summary>
    /// Moving through songs changes only SelectedSong; the profile's song is set here.
    /// </summary>
    public void Confirm() => (Profile.SelectedBGM, Profile.SelectedBGMMod) = (SelectedSong, _selectedSpeed);

    public void Stop() => SoundManager.StopMusic(SelectedSong);

    // Previews follow one another at once.
    protected override void OnEnable() => (_crossFadeTime, Mixer.Music.CrossFadeTime) = (Mixer.Music.CrossFadeTime, 0);

    protected override void OnDisable() => Mixer.Music.CrossFadeTime = _crossFadeTime;

    void StepSong(int step)
    {
        ShowSong(Step(_songList, SelectedSong, step));
        PlayAtSpeed();
    }

    void StepSpeed(int step)
    {
        SetSpeed(Step(Speeds, _selectedSpeed, step));
        PlayAtSpeed();
    }

    /// <summary>
    /// Wraps round at both ends: among three speeds, one step on from index 2 gives (2 + 1 + 3) % 3
    /// = 0, and one back from 0 gives 2. A value not in the list counts as index 0. The list must
    /// not be empty, as its count is the divisor.
    /// </summary>
    static T Step<T>(IList<T> choices, T from, int step) =>
        choices[(Math.Max(0, choices.IndexOf(from)) + step + choices.Count) % choices.Count];

    /// <summary>
    /// The first condition that is set decides alone, in the order stage, character, item. A track
    /// with none is not earned.
    /// </summary>
    bool IsEarned(MusicData track) =>
        track.unlockedByStage is { } stage ? Profile.UnlockedStages.Contains(stage)
        : track.unlockedByCharacter is { } character ? Profile.UnlockedCharacters.Contains(character)
        : track.unlockedByItem is { } item && Profile.CollectedItems.Contains(item);

    void ShowSong(BgmType song)
    {
        SelectedSong = song;
        var track = _data.AllMusicData[song];
        (_icon.Sprite, _songTitle.Text) = (SpriteManager.GetSprite(track.icon), $"\"{track.title}\"");
    }

    void SetSpeedName() => _speedName.Term = $"lang/musicMod_{_selectedSpeed.ToString().ToLowerInvariant()}";

    void PlayAtSpeed()
    {
        // The player has now chosen by hand, so stages stop proposing songs.
        _followsStages = false;
        var (track, speed) = (_data.AllMusicData[SelectedSong], Profile.SelectedBGMMod);
        MusicMod? mod = speed switch { BgmModType.Hyper => track.hyperMod, BgmModType.Forsaken => track.forsakenMod, _ => null };
        // The track has no version for this speed, so no new preview starts. At normal speed a
        // null mod is expected, and the rate falls back to 1 and the detune to 0.
        if (mod is null && speed != BgmModType.Normal) return;
        SoundManager.PlayMusic(
            SelectedSong, new() { Rate = mod?.rate ?? 1, Detune = mod?.detune ?? 0, Volume = PreviewVolume, Loop = true });
    }
}
