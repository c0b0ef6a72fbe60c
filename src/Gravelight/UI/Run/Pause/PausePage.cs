/*
 * Runs the pause page: OnShowStart fills the sections from the profile and the running game and
 * puts up one centre panel, and the buttons switch panels from then on. ShowPanel swaps the map,
 * grimoire, empty scene and options, while each Open method adjusts the buttons that go with its
 * panel and moves the selection to a resume button. Resuming and quitting are announced by
 * signals, and the page does not close itself here.
 */
namespace Gravelight.UI;

/// <summary>The pause: what the character has, the map or the grimoire if they have been found, and the options.</summary>
public sealed partial class PausePage : BaseUIPage
{
    const int LeastCards = 3, MostCards = 5;
    const float RevealStepMs = 50, OpenMapDelaySeconds = .1f;

    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly DataManager _dataManager = null!;
    [Inject] readonly ArcanaManager _arcanaManager = null!;
    readonly List<ArcanaCardUI> _spawnedCards = [];

    PlayerOptionsData Profile => _playerOptions.Config;
    bool HasMap => Profile.CollectedItems.Contains(ItemType.RELIC_MAP);
    bool HasGrimoire => Profile.CollectedItems.Contains(ItemType.RELIC_GRIMOIRE);

    public void ReturnToGame() => SignalBus.Fire<BackButtonPressedSignal>();

    public void Quit()
    {
        // OnShowStart reads this flag, so quitting from here keeps the description out of later
        // pauses.
        Profile.ShowQuitDescription = false;
        SignalBus.Fire<QuitGameSignal>();
        SoundManager.PlaySound(SfxType.ClickOut);
    }

    public void OpenOptions()
    {
        ShowPanel(_options);
        _openGrimoireButton.SetShown(false);
        _toggles.SetShown(false);
        _optionsResumeButton.Select();
    }

    /// <summary>
    /// Does not check HasMap itself: the buttons that lead here are put up by ShowOpenMap, which is
    /// passed HasMap.
    /// </summary>
    public void OpenMap()
    {
        ShowPanel(Map);
        _openGrimoireButton.SetShown(false);
        _toggles.SetShown(false);
        After(Wait.NextFrame, () =>
        {
            _openGrimoireButton.SetShown(HasGrimoire);
            _toggles.SetShown(true);
        });
        _resumeButton.Select();
    }

    public void OpenGrimoire()
    {
        ShowPanel(Grimoire);
        _openGrimoireButton.SetShown(false);
        _toggles.SetShown(false);
        After(Wait.Seconds(OpenMapDelaySeconds), () => ShowOpenMap(HasMap));
        _resumeButton.Select();
    }

    /// <summary>
    /// Also resumes the game, unlike TogglePickups, which stays on the page and updates the map's
    /// icons.
    /// </summary>
    public void ToggleGuides()
    {
        _playerOptions.SetShowGuides(!Profile.ShowPickups);
        RefreshToggles();
        ReturnToGame();
    }

    public void TogglePickups()
    {
        _playerOptions.SetShowPickups(!Profile.ShowSmallMapIcons);
        RefreshToggles();
        Map.SetPickups();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        ShowDetails();
        var (hasMap, hasGrimoire) = (HasMap, HasGrimoire);
        Log.Info($"Has Map : {hasMap}");
        _quitDescription.SetShown(Profile.ShowQuitDescription);
        Log.Info($"Has Grimoire : {hasGrimoire}");
        _openGrimoireButton.SetShown(hasGrimoire);
        // Rebuilt even when another panel comes up first, since OpenGrimoire only makes it visible
        // and would otherwise show the rows of an earlier pause.
        Grimoire.Init();
        if (!hasMap && !hasGrimoire) Log.Info("Setting empty");
        // The map takes precedence over the grimoire. Showing it also makes it draw itself through
        // its OnEnable, which relies on OnHideFinish having hidden it after the last pause.
        ShowPanel(hasMap ? Map : hasGrimoire ? Grimoire : _empty);
        _toggles.SetShown(hasMap);
        RefreshToggles();
        Map.SetPickups();
        _resumeButton.Select();
        ShowArcanas();
    }

    // The map is drawn as it is enabled, which must wait for the next pause's positions.
    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        Map.SetShown(false);
    }

    /// <summary>Puts one panel up in the middle, or the options over the whole page.</summary>
    void ShowPanel(UIComponent panel)
    {
        // One pass both shows the chosen panel and hides the other three, so no caller needs to
        // know which was up before.
        foreach (var each in new UIComponent[] { _options, Map, Grimoire, _empty }) each.SetShown(each == panel);
        _overview.SetShown(panel != _options);
        _tallList?.Y = 0;
    }

    /// <summary>
    /// The map's button is drawn in whichever window is up, so that the options keep the way back to a map the grimoire
    /// had offered.
    /// </summary>
    void ShowOpenMap(bool shown)
    {
        _openMapButton.SetShown(shown);
        _optionsMapButton.SetShown(shown);
    }

    /// <summary>
    /// The guides button follows Profile.ShowPickups and the pickups button
    /// Profile.ShowSmallMapIcons, the same flags that the two toggle methods invert.
    /// </summary>
    void RefreshToggles()
    {
        _guidesButton.Caption.Term = Profile.ShowPickups ? "lang/pause_hideGuides" : "lang/pause_showGuides";
        _pickupsButton.Caption.Term = Profile.ShowSmallMapIcons ? "lang/pause_hidePickups" : "lang/pause_showPickups";
    }

    void ShowDetails()
    {
        var shown = LoadoutPanels.AreEarned(Profile);
        _equipmentSection.SetShown(shown);
        _statsSection.SetShown(shown);
        if (shown) _equipment.Populate();
    }

    void ShowArcanas()
    {
        // Old cards go before the early return below, so none linger from an earlier pause when
        // the section is off.
        _spawnedCards.ForEach(card => card.KillReveal());
        _spawnedCards.Clear();
        _arcanaCards.Rect.Clear();
        _arcanaSection.SetShown(_arcanaManager.HasRandomazzoEnabled());
        if (!_arcanaManager.HasRandomazzoEnabled()) return;
        // One active arcana gives one card with data and two backs, four give four cards and no
        // back, and of seven only the first five appear. Their reveals are set for 0, 50, 100 ms
        // and so on.
        foreach (var (index, arcana) in _arcanaManager.ActiveArcanas.Take(MostCards).Index())
        {
            var card = AddCard();
            card.SetData(_dataManager.AllArcanas[arcana], arcana, isOpen: false, isInteractable: false);
            card.RevealAfter(RevealStepMs * index);
        }

        while (_spawnedCards.Count < LeastCards) AddCard().SetBackOnly();
    }

    ArcanaCardUI AddCard()
    {
        var card = ArcanaCardUI.Template.Create(_arcanaCards.Transform, injector: GameObject.Scene.Services);
        (card.Selectable.Interactable, card.Selectable.Face) = (false, null);
        _spawnedCards.Add(card);
        return card;
    }
}
