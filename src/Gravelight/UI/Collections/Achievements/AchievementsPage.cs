/*
 * Lists the known achievements and describes the selected one. OnShowStart and the tick box both
 * go through Populate, which clears the list and builds it again from the profile. Selecting an
 * entry leads through Describe to SelectAchievement, which fills the info panel. OnFrame adds
 * selection by mouse wheel.
 */
namespace Gravelight.UI;

/// <summary>The achievements that the player may know of, ticked when done.</summary>
public sealed partial class AchievementsPage : CataloguePage<AchievementDataUI>
{
    [Inject] readonly AchievementManager _achievementManager = null!;

    public void ToggleCompleted()
    {
        Profile.HideCompletedAchievements = !Profile.HideCompletedAchievements;
        Log.Info($"HIDE2 : {Profile.HideCompletedAchievements}");
        Populate();
    }

    public void SelectAchievement(AchievementType type, AchievementData data)
    {
        _descriptionText.Term = data.GetLocalizedDescription(type);
        _unlockDescription.Text = _achievementManager.GetUnlockText(data);
        // The flag was set by the entry's SetData, so an entry must be filled before it is
        // described.
        _obtainedText.Enabled = data.achieved;
        _infoPanel.Backing.Color = ShadeOf(data.achieved);
        _icon.Sprite = _achievementManager.GetSpriteForAchievement(data);
    }

    // The pointer selects what it moves onto, not what a list scrolls under it; but a turn of the wheel is the pointer's
    // own doing, and the deed that it brings under the pointer is the one to describe.
    protected override void OnFrame()
    {
        base.OnFrame();
        // Goes on only when the wheel has turned, no pointer button is held and the view takes
        // input.
        if (Input.Wheel == 0 || Input.IsPointerHeld || !View.TakesInput) return;
        if (Canvas.RectAt(Input.PointerPosition)?.GameObject.FindInParents<AchievementDataUI>() is { IsRunning: true } deed
            && !deed.Selectable.IsSelected)
            deed.Selectable.Select();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        Populate();
        Log.Info($"HIDE1 : {Profile.HideCompletedAchievements}");
        // Sets the tick to match the profile as the page opens.
        _hideCompleted.InitialSet(Profile.HideCompletedAchievements);
    }

    void Populate()
    {
        ClearSpawned();
        var known = Data.AllAchievements.Where(achievement => IsKnown(achievement.Value)).ToList();
        foreach (var (type, data) in known) SpawnAchievement(type, data);
        // Counts known achievements, including finished ones that the option hides, so hiding them
        // does not change the total.
        SetTitle(Profile.Achievements.Count, known.Count);
        _infoPanel.SetShown(Entries.Count > 0);
        ResetBackButtonNavigation();
        NavigationWrap(leftOfBack: _hideCompleted.Widget);
        // Fills the panel at once, as the selection below comes two frames later.
        if (Entries.Count > 0) Entries[0].Describe();
        // The first entry is looked up when the wait ends, so a list rebuilt in the meantime is
        // not a problem. An empty list leaves the tick box selected.
        After(Wait.Frames(2), () => (Entries.FirstOrDefault()?.Selectable ?? _hideCompleted.Widget).Select());
    }

    /// <summary>
    /// Three gates must all be open, and an empty arcana name or VOID means that its gate asks for
    /// nothing. An arcana achievement, for example, stays out of the list until RELIC_RANDOMAZZO is
    /// collected.
    /// </summary>
    bool IsKnown(AchievementData data) =>
        (data.arcanaToUnlock == "" || Profile.CollectedItems.Contains(ItemType.RELIC_RANDOMAZZO))
        && (data.requiresChar == CharacterType.VOID || Profile.UnlockedCharacters.Contains(data.requiresChar))
        && (data.requiresItem == ItemType.VOID || Profile.CollectedItems.Contains(data.requiresItem));

    void SpawnAchievement(AchievementType type, AchievementData data)
    {
        var isCompleted = Profile.Achievements.Contains(type);
        if (isCompleted && Profile.HideCompletedAchievements) return;
        // Declared outside the try so that the handler can tell whether an entry was already
        // added.
        AchievementDataUI? entry = null;
        try
        {
            // Fetched before the entry is added: if this throws, there is nothing to take out of
            // the list.
            var sprite = _achievementManager.GetSpriteForAchievement(data);
            entry = AddEntry(AchievementDataUI.Template);
            entry.SetData(type, data, this, sprite, isCompleted);
        }
        catch (Exception fault)
        {
            // One broken record costs its own entry, not the rest of the list.
            Log.Error($"No achievement found for : {nameof(AchievementData)}");
            Log.Error(fault.ToString());
            if (entry is null) return;
            // A half-filled entry has to leave both the list and the scene, or Populate would
            // count it and could describe it.
            Entries.Remove(entry);
            entry.GameObject.Destroy();
        }
    }
}
