using static Gravelight.Data.ItemType;

namespace Gravelight.UI;

/// <summary>The second step towards a run: the player chooses a stage, and the modes and music that relics have opened.</summary>
public sealed partial class StageSelectPage : CheatCodePage<StageSelectionCheatCodeManager>
{
    static readonly ItemType[] ModeRelics = [RELIC_TEAR, RELIC_RANDOMAZZO, RELIC_GGOSPEL, RELIC_MIRROR, RELIC_TRUMPET];

    StageItemUI _shown = null!;
    bool _hasConfirmed;

    public List<StageItemUI> Entries { get; } = [];

    bool IsHyperOn => _hyper.IsOn && _shown.HasHyperUnlocked;

    /// <summary>What the keys reach only once a stage has been chosen.</summary>
    Selectable[] ChosenControls =>
        [_hyper.Widget, _hurry.Widget, _arcanas.Widget, _limitBreak.Widget, _inverse.Widget, _endless.Widget, _confirmButton];

    public void SetInfoPanel(StageItemUI entry)
    {
        _shown.OrNull()?.SetHighlighted(false);
        entry.SetHighlighted(true);
        (_shown, _hasConfirmed) = (entry, false);
        var stage = entry.Data;
        _selectButton.SetShown(stage.unlocked);
        _confirmButton.SetShown(false);
        _details.Backing.Color = Color.White;
        _name.Text = entry.ShownName;
        ShowModes(stage.unlocked);
        RefreshStats();
        Songs.SetStage(stage);
        if (stage.unlocked) _relics.SetRelics(stage);
        else _relics.SetShown(false);
        foreach (var control in ChosenControls) control.Navigation = new(NavigationMode.None);
        foreach (var other in Entries) other.Selectable.Interactable = true;
        Songs.LeadLeftTo(entry.Selectable);
    }

    public void SelectStage()
    {
        Profile.SelectedStage = _shown.Type;
        _selectButton.SetShown(false);
        _confirmButton.SetShown(true);
        _confirmButton.Select();
        _details.Backing.Color = Theme.MaxedCard;
        Click(225);
        foreach (var entry in Entries) entry.Selectable.Interactable = entry == _shown;
        LinkChosenControls();
        _hasConfirmed = true;
    }

    public void ConfirmStage()
    {
        SignalBus.Fire(new ConfirmStageSelectionSignal(_shown.Type));
        (Profile.SelectedHyper, Profile.SelectedHurry, Profile.SelectedMazzo) = (IsHyperOn, _hurry.IsOn, _arcanas.IsOn);
        Click(250);
        Songs.Confirm();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        Songs.Initialize();
        foreach (var (box, read) in _modeBoxes) box.InitialSet(read(Profile));
        _modes.SetShown(Profile.UnlockedHypers.Count > 0 || ModeRelics.Any(Has));
        Populate();
        ForceScrollAlignment();
        ForceBackButtonNavigation(up: null, down: Entries[0].Selectable, left: null, right: null);
        After(Wait.NextFrame, ToggleHyper);
    }

    protected override void OnHideStart(GameObject obj) => ResetBackButtonNavigation();

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        _content.Clear();
        Entries.Clear();
        Songs.Stop();
    }

    protected override void OnEnterPressed()
    {
        if (Focus.Selected == _shown.Selectable && _shown.Data.unlocked && !_hasConfirmed) SelectStage();
    }

    void Populate()
    {
        var listed = StageListing.Prepare(Data, Profile);
        foreach (var (type, stage) in listed.OrderBy(listing => listing.Stage.order)) CreateStageItem(stage, type);
        for (var i = 0; i < Entries.Count; i++)
        {
            Entries[i].Selectable.Navigation = new(NavigationMode.Explicit,
                Up: i > 0 ? Entries[i - 1].Selectable : BackButtonController.Instance.Widget,
                Down: Entries.ElementAtOrDefault(i + 1)?.Selectable, Right: Has(RELIC_BANGER) ? Songs.FirstControl : null);
        }

        (Entries.Find(entry => entry.Type == Profile.SelectedStage) ?? Entries.Single(entry => entry.Type == listed[0].Type))
            .Selectable.Select();
    }

    void CreateStageItem(StageData stage, StageType type)
    {
        var entry = StageItemUI.Template.Create(_content.Transform);
        entry.SetData(Profile, this, stage, type);
        Entries.Add(entry);
        if (type == StageType.STAGEX) entry.StartGlitching();
        var isSecretUnfound = StageListing.CanSeekSecretStage(Profile) && !Profile.UnlockedStages.Contains(StageType.STAGEX);
        if (type == StageType.SINKING && isSecretUnfound && Profile.UnlockedStages.Contains(type)) entry.StartEclipse();
    }

    void ShowModes(bool isStageUnlocked)
    {
        _hyper.SetShown(isStageUnlocked && _shown.HasHyperUnlocked);
        _hurry.SetShown(isStageUnlocked && Has(RELIC_TEAR));
        _arcanas.SetShown(isStageUnlocked && Has(RELIC_RANDOMAZZO));
        _limitBreak.SetShown(Has(RELIC_GGOSPEL));
        _inverse.SetShown(Has(RELIC_MIRROR));
        _endless.SetShown(Has(RELIC_TRUMPET));
    }

    void ToggleHyper()
    {
        Profile.SelectedHyper = IsHyperOn;
        Songs.SetSpeed(IsHyperOn ? BgmModType.Hyper : BgmModType.Normal);
        RefreshStats();
    }

    void RefreshStats() => Stats.Show(_shown.Data, _shown.Type, IsHyperOn, Profile.SelectedHurry, Profile.SelectedInverse);

    /// <summary>Keeps the keys among the details: their only way back into the list is the chosen stage.</summary>
    void LinkChosenControls()
    {
        foreach (var control in ChosenControls) control.NavigationMode = NavigationMode.Explicit;
        foreach (var control in ChosenControls)
        {
            control.Navigation = new(NavigationMode.Explicit, Towards(NavigationDirection.Up) ?? _shown.Selectable,
                Towards(NavigationDirection.Down), Towards(NavigationDirection.Left), Towards(NavigationDirection.Right));

            Selectable? Towards(NavigationDirection way) =>
                control.FindNearest(way) is { } nearest && nearest.Transform.IsUnder(Transform)
                    && !nearest.Transform.IsUnder(_content.Transform)
                    ? nearest : null;
        }
    }
}
