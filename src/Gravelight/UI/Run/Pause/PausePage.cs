namespace Gravelight.UI;

/// <summary>The pause: what the character has, the map or the grimoire if they have been found, and the options.</summary>
public sealed partial class PausePage : BaseUIPage
{
    const int LeastCards = 3, MostCards = 5;
    const float RevealStepMs = 50;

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
        Profile.ShowQuitDescription = false;
        SignalBus.Fire<QuitGameSignal>();
        SoundManager.PlaySound(SfxType.ClickOut);
    }

    public void OpenOptions() => Open(_options);

    public void OpenMap() => Open(Map);

    public void OpenGrimoire() => Open(Grimoire);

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
        ShowArcanas();
        _quitDescription.SetShown(Profile.ShowQuitDescription);
        Grimoire.Init();
        RefreshToggles();
        Open(HasMap ? Map : HasGrimoire ? Grimoire : _empty);
    }

    // The map is drawn as it is enabled, which must wait for the next pause's positions.
    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        Map.SetShown(false);
    }

    void Open(UIComponent panel)
    {
        foreach (var each in new UIComponent[] { _options, Map, Grimoire, _empty }) each.SetShown(each == panel);
        var inOptions = panel == _options;
        _overview.SetShown(!inOptions);
        _openMapButton.SetShown(panel == Grimoire && HasMap);
        _openGrimoireButton.SetShown(panel == Map && HasGrimoire);
        _tallList?.Y = 0;
        _toggles.SetShown(panel == Map);
        (inOptions ? _optionsResumeButton : _resumeButton).Select();
    }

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
        _spawnedCards.ForEach(card => card.KillReveal());
        _spawnedCards.Clear();
        _arcanaCards.Rect.Clear();
        _arcanaSection.SetShown(_arcanaManager.HasRandomazzoEnabled());
        if (!_arcanaManager.HasRandomazzoEnabled()) return;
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
