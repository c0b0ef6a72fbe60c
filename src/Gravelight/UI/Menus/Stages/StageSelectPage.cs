/*
 * Leads the player from browsing stages to confirming one. Fill builds the entries in steps and
 * selects one, and each selection calls SetInfoPanel, which makes that entry the shown one and
 * keeps the keys in the list. SelectStage then stores the choice and moves the keys to the
 * details, and ConfirmStage announces it. The modes, stats and navigation all read _shown, so an
 * entry must have been selected before they are used.
 */
using static Gravelight.Data.ItemType;

namespace Gravelight.UI;

/// <summary>The second step towards a run: the player chooses a stage, and the modes and music that relics have opened.</summary>
public sealed partial class StageSelectPage : CheatCodePage<StageSelectionCheatCodeManager>
{
    static readonly ItemType[] ModeRelics = [RELIC_TEAR, RELIC_RANDOMAZZO, RELIC_GGOSPEL, RELIC_MIRROR, RELIC_TRUMPET];

    /// <summary>
    /// Set only by SetInfoPanel. Hiding the page clears the entries but not this field, so it keeps
    /// the old entry until the next selection.
    /// </summary>
    StageItemUI _shown = null!;
    /// <summary>
    /// True from SelectStage until an entry is shown again; ConfirmStage does not touch it. It
    /// stops Enter from choosing the same stage twice.
    /// </summary>
    bool _hasConfirmed;

    public List<StageItemUI> Entries { get; } = [];

    /// <summary>
    /// The box keeps its tick while hidden, so the tick alone is not enough: on a stage whose hyper
    /// mode is locked or missing this is false.
    /// </summary>
    bool IsHyperOn => _hyperModeTickBox.IsOn && _shown.HasHyperUnlocked;

    /// <summary>What the keys reach only once a stage has been chosen.</summary>
    Selectable[] ChosenControls =>
    [
        _hyperModeTickBox.Widget, _hurryModeTickBox.Widget, _mazzoModeTickBox.Widget, _limitBreakTickBox.Widget,
        _inverseModeTickBox.Widget, _endlessModeTickBox.Widget, _confirmButton,
    ];

    public void SetInfoPanel(StageItemUI entry)
    {
        // Must come before _shown changes, since it takes the highlight off the entry that field
        // still holds.
        HighlightStage(entry);
        (_shown, _hasConfirmed) = (entry, false);
        var stage = entry.Data;
        _selectButton.SetShown(stage.unlocked);
        _confirmButton.SetShown(false);
        BackgroundPanel.Color = Color.White;
        _nameText.Text = entry.ShownName;
        // This and RefreshStats read _shown, so they have to follow its assignment.
        ShowModes(stage.unlocked);
        RefreshStats();
        Songs.SetStage(stage);
        if (stage.unlocked) _relicPanel.SetRelics(stage);
        else _relicPanel.SetShown(false);
        // Also undoes the lock that an earlier SelectStage put on the other entries.
        DisableInfoPanelNavigation();
        Songs.LeadLeftTo(entry.Selectable);
    }

    public void SelectStage()
    {
        Profile.SelectedStage = _shown.Type;
        RunArtAhead.BeginGround(_shown.Type);
        _selectButton.SetShown(false);
        _confirmButton.SetShown(true);
        _confirmButton.Select();
        BackgroundPanel.Color = Theme.Highlight;
        Click(225);
        // Comes after the buttons have swapped, so the links are worked out with the confirm
        // button on show.
        EnableInfoPanelNavigation();
        _hasConfirmed = true;
    }

    public void HighlightStage(StageItemUI entry)
    {
        // On the first selection there is no earlier entry. When the same entry is passed again,
        // it loses the highlight and gets it straight back.
        _shown.OrNull()?.DoUnhighlight();
        entry.DoHighlight();
    }

    public void SetHyper(bool isOn)
    {
        Profile.SelectedHyper = isOn;
        // Narrows the value just stored to what the shown stage allows, and brings the song speed
        // and stats along.
        ToggleHyper();
    }

    public void SetHurry(bool isOn) => Profile.SelectedHurry = isOn;

    public void SetArcanas(bool isOn) => Profile.SelectedMazzo = isOn;

    public void SetLimitBreak(bool isOn) => Profile.SelectedLimitBreak = isOn;

    public void SetInverse(bool isOn) => Profile.SelectedInverse = isOn;

    public void SetEndless(bool isOn) => Profile.SelectedReapers = isOn;

    public void ConfirmStage()
    {
        // Fired before the modes are written below, so a handler that runs at once sees the values
        // stored until then. Hyper needs that rewrite: ticked on one stage, it stays true in the
        // profile while the player browses to a stage without it, and IsHyperOn turns it false.
        SignalBus.Fire(new ConfirmStageSelectionSignal(_shown.Type));
        (Profile.SelectedHyper, Profile.SelectedHurry, Profile.SelectedMazzo) =
            (IsHyperOn, _hurryModeTickBox.IsOn, _mazzoModeTickBox.IsOn);
        Click(250);
        Songs.Confirm();
    }

    /// <summary>
    /// The page is filled behind the last picture, a piece a step: with a single stage open it is shown and confirmed in
    /// one frame, which would otherwise be longer than any other of the menus.
    /// </summary>
    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        HeldWork.Begin(Fill());
    }

    protected override void OnHideStart(GameObject obj) => ResetBackButtonNavigation();

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        _content.Clear();
        // Fill only appends, so entries left here would be listed twice at the next opening.
        Entries.Clear();
        Songs.Stop();
    }

    protected override void OnEnterPressed()
    {
        // Enter counts only on the shown, unlocked entry, so pressing it on the confirm button
        // does not choose the stage again.
        if (Focus.Selected == _shown.Selectable && _shown.Data.unlocked && !_hasConfirmed) SelectStage();
    }

    IEnumerable<string> Fill()
    {
        Songs.Initialize();
        yield return "the stage page's music";
        // The boxes are set before any entry is selected, because showing an entry reads the hyper
        // tick.
        foreach (var (box, read) in _modeBoxes) box.InitialSet(read(Profile));
        _infoPanel.SetShown(Profile.UnlockedHypers.Count > 0 || ModeRelics.Any(Has));
        yield return "the stage page's modes";
        // Prepare also updates each stage's unlocked, hidden and order values, which the sorting
        // and the entries below rely on.
        var listed = StageListing.Prepare(Data, Profile);
        yield return "listing the stages";
        // The sort is stable: stages with equal order keep the data's order. The list itself stays
        // unsorted, so SelectFirst's fallback is the first in the data, not always the top row.
        foreach (var (type, stage) in listed.OrderBy(listing => listing.Stage.order))
        {
            CreateStageItem(stage, type);
            yield return "a stage's entry";
        }

        // Needs the full list, as each entry links to the next. At least one stage must be listed,
        // since the steps below take the first element.
        LinkEntries();
        SelectFirst(listed);
        yield return "showing the chosen stage";
        ForceScrollAlignment();
        ForceBackButtonNavigation(up: null, down: Entries[0].Selectable, left: null, right: null);
        // Settles the saved hyper choice against the stage now shown, and sets the song speed to
        // match.
        After(Wait.NextFrame, ToggleHyper);
    }

    void LinkEntries()
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            // The first entry leads up to the back button, and the last has nothing below it.
            // Right reaches the songs only with RELIC_BANGER.
            Entries[i].Selectable.Navigation = new(NavigationMode.Explicit,
                Up: i > 0 ? Entries[i - 1].Selectable : BackButtonController.Instance.Widget,
                Down: Entries.ElementAtOrDefault(i + 1)?.Selectable, Right: Has(RELIC_BANGER) ? Songs.FirstControl : null);
        }
    }

    /// <summary>The stage chosen last, or else the first listed.</summary>
    void SelectFirst(List<(StageType Type, StageData Stage)> listed) =>
        (Entries.Find(entry => entry.Type == Profile.SelectedStage) ?? Entries.Single(entry => entry.Type == listed[0].Type))
            .Selectable.Select();

    void CreateStageItem(StageData stage, StageType type)
    {
        var entry = StageItemUI.Template.Create(_content.Transform);
        entry.SetData(Profile, this, stage, type);
        Entries.Add(entry);
        if (type == StageType.STAGEX) entry.StartGlitching();
        // The eclipse needs a character who can seek the secret stage, RELIC_YELLOW uncollected,
        // STAGEX not yet unlocked and SINKING itself unlocked.
        var isSecretUnfound = StageListing.CanSeekSecretStage(Profile) && !Profile.UnlockedStages.Contains(StageType.STAGEX);
        if (type == StageType.SINKING && isSecretUnfound && Profile.UnlockedStages.Contains(type)) entry.StartEclipse();
    }

    void ShowModes(bool isStageUnlocked)
    {
        _hyperModeTickBox.SetShown(isStageUnlocked && _shown.HasHyperUnlocked);
        _hurryModeTickBox.SetShown(isStageUnlocked && Has(RELIC_TEAR));
        _mazzoModeTickBox.SetShown(isStageUnlocked && Has(RELIC_RANDOMAZZO));
        // From here on the relic alone decides, so these three boxes stay visible on a locked
        // stage.
        _limitBreakTickBox.SetShown(Has(RELIC_GGOSPEL));
        _inverseModeTickBox.SetShown(Has(RELIC_MIRROR));
        _endlessModeTickBox.SetShown(Has(RELIC_TRUMPET));
    }

    void ToggleHyper()
    {
        Profile.SelectedHyper = IsHyperOn;
        Songs.SetSpeed(IsHyperOn ? BgmModType.Hyper : BgmModType.Normal);
        RefreshStats();
    }

    void RefreshStats() => Stats.Show(_shown.Data, _shown.Type, IsHyperOn, Profile.SelectedHurry, Profile.SelectedInverse);

    /// <summary>While browsing, the keys stay in the list.</summary>
    void DisableInfoPanelNavigation()
    {
        foreach (var control in ChosenControls) control.Navigation = new(NavigationMode.None);
        foreach (var other in Entries) other.Selectable.Interactable = true;
    }

    /// <summary>Keeps the keys among the details: their only way back into the list is the chosen stage.</summary>
    void EnableInfoPanelNavigation()
    {
        foreach (var entry in Entries) entry.Selectable.Interactable = entry == _shown;
        Songs.LeadLockDownTo(_confirmButton, _shown.Selectable);
        // Done in a pass of its own: in a single loop, the first controls would look for
        // neighbours while the later ones still had navigation mode None.
        foreach (var control in ChosenControls) control.NavigationMode = NavigationMode.Explicit;
        foreach (var control in ChosenControls)
        {
            control.Navigation = new(NavigationMode.Explicit, Towards(NavigationDirection.Up) ?? _shown.Selectable,
                Towards(NavigationDirection.Down), Towards(NavigationDirection.Left), Towards(NavigationDirection.Right));

            // Accepts a neighbour only inside this page and outside the stage list. Without one,
            // Up falls back to the chosen entry and the other ways lead nowhere.
            Selectable? Towards(NavigationDirection way) =>
                control.FindNearest(way) is { } nearest && nearest.Transform.IsUnder(Transform)
                    && !nearest.Transform.IsUnder(_content.Transform)
                    ? nearest : null;
        }
    }
}
