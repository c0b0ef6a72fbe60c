/*
 * Turns each menu button into a signal, and sets up the profile for a quick start. OnShowStart
 * decides at every showing which of the optional buttons appear, from the player's relics and
 * unlocked stages. QuickStartGame writes a random character and stage into the profile, then the
 * music that suits them, and only then fires its signal.
 */
using static Gravelight.Data.StageType;

namespace Gravelight.UI;

/// <summary>The hub of the menus. It only announces the player's choice: the app's states lead on from there.</summary>
public sealed partial class MainMenuPage : CheatCodePage<IntroSceneCheatManager>
{
    const int StagesBeforeQuickStart = 4;
    static readonly StageType[] QuickStages = [FOREST, LIBRARY, GREENACRES, WAREHOUSE, TOWER, BONEZONE, CHAPEL];

    /// <summary>
    /// The result may be empty, and QuickStartGame picks from it without checking: it relies on
    /// OnShowStart hiding the button in that case.
    /// </summary>
    public List<StageType> GetValidQuickStages() => Profile.UnlockedStages.FindAll(QuickStages.Contains);

    public void ShowCharacterSelect() => SignalBus.Fire<ShowCharacterSelectScreenSignal>();

    public void ShowPowerUps() => SignalBus.Fire<ShowPowerUpsScreenSignal>();

    public void ShowCollections() => SignalBus.Fire<ShowCollectionsScreenSignal>();

    public void ShowAchievements() => SignalBus.Fire<ShowAchievementsScreenSignal>();

    public void ShowBestiary() => SignalBus.Fire<OpenBestiarySignal>();

    public void ShowOptions() => SignalBus.Fire<ShowOptionsScreenSignal>();

    public void ShowCredits() => SignalBus.Fire<ShowCreditsScreenSignal>();

    public void ShowSecrets()
    {
        // Takes off the black that OnShowStart gives a newly earned button; no later showing does
        // so.
        _secretsButton.Backing.Color = Color.White;
        SignalBus.Fire<ShowSecretsScreenSignal>();
    }

    public void QuickStartGame()
    {
        Profile.SelectedCharacter =
            Profile.BoughtCharacters.Count > 0 ? Rng.Pick(Profile.BoughtCharacters) : CharacterType.ZIVIRUD;
        Profile.SelectedStage = Rng.Pick(GetValidQuickStages());
        // Comes after both picks, because the track is looked up by the character and the stage
        // just chosen.
        if (QuickStartTrack() is { } track) (Profile.SelectedBGM, Profile.SelectedBGMMod) = (track, BgmModType.Normal);
        SignalBus.Fire<QuickStartGameSignal>();
    }

    /// <summary>The character's own song, else the stage's first; none leaves the music as it was chosen.</summary>
    BgmType? QuickStartTrack()
    {
        var ownTrack = Data.GetConvertedCharacterData().GetValueOrDefault(Profile.SelectedCharacter)?[0].bgm ?? "";
        var minutes = Data.GetConvertedStages().GetValueOrDefault(Profile.SelectedStage);
        return EnumNames.ParseOptional<BgmType>(ownTrack) ?? (minutes is [var firstMinute, ..] ? firstMinute.BGM : null);
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        _firstSelected.Select();
        _bestiaryButton.SetShown(Has(ItemType.RELIC_GOUDA));
        _secretsButton.SetShown(Has(ItemType.RELIC_SECRETS) || CollectionsPage.IsMagician);
        // Must follow the two lines above, whose outcome it reads.
        _relicRow.SetShown(_bestiaryButton.GameObject.IsActiveSelf || _secretsButton.GameObject.IsActiveSelf);
        if (PlayerOptions.JustGotJubilee) _secretsButton.Backing.Color = Color.Black;
        PlayerOptions.JustGotJubilee = false;
        // At least five stages of any kind must be unlocked, and one of them must be in
        // QuickStages.
        _quickStartButton.SetShown(Profile.UnlockedStages.Count > StagesBeforeQuickStart && GetValidQuickStages().Count > 0);
    }
}
