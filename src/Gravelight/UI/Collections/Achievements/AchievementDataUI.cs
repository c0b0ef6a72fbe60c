/*
 * Shows one achievement as a ticked row and passes its data to the page when selected. The
 * template builds the widgets once per entry; SetData must then fill them before Describe can be
 * used, since Describe relies on the page and data stored there.
 */
namespace Gravelight.UI;

/// <summary>An achievement in the list.</summary>
public sealed class AchievementDataUI : TickedEntry
{
    /// <summary>An arcana's card is drawn smaller, inside the frame that marks it.</summary>
    const float ArcanaIconSide = 40;

    AchievementsPage _page = null!;
    AchievementData _data = null!;
    Image _moneybag = null!, _frame = null!;

    public static Template<AchievementDataUI> Template { get; } = Theme.Entry<AchievementDataUI>(entry =>
    {
        var slot = entry.LayOut();
        entry._frame = slot.Picture("frameG");
        // The first sibling is drawn first, which puts the frame behind the icon.
        entry._frame.Transform.SiblingIndex = 0;
        entry._moneybag = slot.Icon(48, "purseMedium").At(Align.BottomLeft, -30, -3);
    });

    public AchievementType Type { get; private set; }

    public void SetData(AchievementType type, AchievementData data, AchievementsPage page, Sprite? sprite, bool hasCompleted)
    {
        (Type, _data, _page, GameObject.Name) = (type, data, page, data.description);
        // Written into the record itself, because the page's info panel later reads it from there.
        data.achieved = hasCompleted;
        Show(data.GetLocalizedDescription(type), sprite, hasCompleted);
        // An empty name means that no arcana is unlocked, so there is no frame and the icon keeps
        // its size.
        _frame.SetShown(data.arcanaToUnlock != "");
        if (data.arcanaToUnlock != "") Icon.Size(ArcanaIconSide);
        _moneybag.SetShown(data.goldPrize > 0);
    }

    public void Describe() => _page.SelectAchievement(Type, _data);

    protected override void OnSelected() => Describe();
}
