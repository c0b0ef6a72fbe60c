/*
 * Shows a list of achievements in one panel that folds open, holds, folds flat and turns to the
 * next. AddTo builds the parts; SetAchievements then takes a list, fills the panel through Present
 * and starts a tween loop, whose TurnPage calls Present again. List, index and loop belong
 * together, so the old loop is killed before they are replaced, and also when the component is
 * destroyed.
 */
namespace Gravelight.UI;

/// <summary>Presents the achievements of a run one after another, for as long as the recap is up.</summary>
public sealed class AchievementPopup : UIComponent
{
    const float FoldSeconds = .35f, HoldSeconds = 3;

    [Inject] readonly AchievementManager _achievementManager = null!;
    [Inject] readonly DataManager _dataManager = null!;
    List<AchievementType> _achievements = [];
    int _index;
    Sequence? _showLoop;
    RowLayout _achievementPanel = null!;
    UIRect _unlocksCircle = null!;
    Image _icon = null!;
    Label _achievementName = null!, _achievementUnlock = null!, _pageCount = null!, _unlockText = null!;

    public static AchievementPopup AddTo(UIComponent parent) => parent.Child(new AchievementPopup()).Tall(180).With(popup =>
    {
        popup._achievementPanel = popup.Row(21).Framed(Surface.Plate);
        popup._icon = popup._achievementPanel.Icon(96);
        var text = popup._achievementPanel.Column(6).Grow();
        popup._achievementName = text.Label().Left();
        popup._achievementUnlock = text.Label().Small().Left().Tint(Theme.Good);
        popup._pageCount = popup._achievementPanel.Label().Small().OneLine().Tint(Theme.Muted).At(Align.TopRight, -21, -15);
        popup._unlocksCircle = popup.Box("Unlocks").Size(54).Framed(Surface.Plate).At(Align.TopLeft, -12, 12);
        popup._unlockText = popup._unlocksCircle.Label().OneLine().Gilded();
    });

    /// <summary>The badge with the number of achievements, shown only when there are several.</summary>
    public UIRect UnlocksCircle => _unlocksCircle;

    public Label UnlockText => _unlockText;

    /// <summary>
    /// Needs at least one achievement, since Present reads the first entry at once. The list is
    /// kept by reference, so the caller must not shorten it while the loop runs.
    /// </summary>
    public void SetAchievements(List<AchievementType> achievements)
    {
        CancelLoop();
        (_achievements, _index) = (achievements, 0);
        var several = achievements.Count > 1;
        _pageCount.SetShown(several);
        _unlocksCircle.SetShown(several);
        _unlockText.Text = $"{achievements.Count}";
        Present();
        // A single achievement unfolds and stays open. With several, one round takes .35 + 3 + .35
        // = 3.7 seconds, and the page turns while the panel is flat, so the change of text isn't
        // seen.
        _showLoop = Tweener.Sequence().Then(Fold(0, 1));
        if (several) _showLoop.Wait(HoldSeconds).Then(Fold(1, 0)).Call(TurnPage).Repeat();
    }

    public void CancelLoop() => _showLoop?.Kill();

    protected override void OnDestroy() => CancelLoop();

    Tween Fold(float from, float to) =>
        Tweener.Value(from, to, FoldSeconds, height => _achievementPanel.Transform.LocalScale = new(1, height));

    void TurnPage()
    {
        // Wraps round: with three achievements the index runs 0, 1, 2, 0.
        _index = (_index + 1) % _achievements.Count;
        Present();
    }

    void Present()
    {
        var type = _achievements[_index];
        var data = _dataManager.AllAchievements[type];
        // Doubled braces print as literal ones, so the term holds the type's name between { and }.
        _achievementName.Term = $"achievementLang/{{{type}}}description";
        _pageCount.Text = $"{_index + 1}/{_achievements.Count}";
        _icon.Sprite = _achievementManager.GetSpriteForAchievement(data);
        _achievementUnlock.Text = _achievementManager.GetUnlockText(data);
        // UnitX is (1, 0): the panel is left flat, ready to unfold.
        _achievementPanel.Transform.LocalScale = Vector2.UnitX;
    }
}
