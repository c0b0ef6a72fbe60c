/*
 * Shows a power-up as a title, a framed icon and a grid of rank slots, and reports to the page
 * when it is selected. Template builds the widgets, SetData fills them, and ShowLevel then sets
 * Level, the lit slots and the backing colour together. The number of pictures in _fills serves as
 * the highest rank.
 */
namespace Gravelight.UI;

/// <summary>A power-up in the shop's list, with a slot for each of its ranks.</summary>
public sealed class PowerUpItemUI : SelectableUI
{
    const int SlotsPerRow = 5;
    const float LargeSlot = 25, SmallSlot = 15;
    static readonly Color MaxColor = Theme.MaxedCard;

    readonly List<Image> _fills = [];
    PowerUpsPage _page = null!;
    Label _title = null!;
    Image _frame = null!, _icon = null!;
    GridLayout _slots = null!;

    public static Template<PowerUpItemUI> Template { get; } = Theme.Entry<PowerUpItemUI>(entry =>
    {
        entry._title = entry.Label().Small().OneLine().Along(Align.Top, 33, 9);
        entry._frame = entry.Picture().Size(90).At(0, 0);
        entry._icon = entry._frame.Icon(72);
        entry._slots = entry.Grid(LargeSlot, LargeSlot, spacing: 3).Along(Align.Bottom, 33, 9);
    });

    public PowerUpData Data { get; private set; } = null!;
    public PowerUpType Type { get; private set; }

    /// <summary>The ranks bought.</summary>
    public int Level { get; private set; }

    public bool IsMaxedOut => Level >= _fills.Count;

    public static Sprite? FrameOf(PowerUpData data) => SpriteManager.GetSprite(data.isSpecial ? "FrameE" : "FrameD");

    /// <summary>
    /// Call it once per entry, since it appends to _fills: a second call would raise the highest
    /// rank. With a maxRank of 8 the slots are 15 wide in two rows of at most five; up to 5 they
    /// are 25 wide in one row.
    /// </summary>
    public void SetData(PowerUpData data, PowerUpType type, PowerUpsPage page, int level, int maxRank)
    {
        (Data, Type, _page) = (data, type, page);
        _title.Term = data.GetLocalizedName(type);
        GameObject.Name = _title.Text;
        (_icon.Sprite, _frame.Sprite) = (SpriteManager.GetSprite(data.frameName), FrameOf(data));
        (_slots.CellSize, _slots.Columns) =
            (new Vector2(maxRank > SlotsPerRow ? SmallSlot : LargeSlot), Math.Min(maxRank, SlotsPerRow));
        // The lit picture lies on the unlit one, and only the lit one is kept, to be shown or
        // hidden.
        for (var rank = 0; rank < maxRank; rank++) _fills.Add(_slots.Picture("menu_slot").Picture("menu_slotLit"));
        // Must follow the loop, because with no fills IsMaxedOut is true at level 0.
        ShowLevel(level);
    }

    /// <summary>False when there was no rank left to add.</summary>
    public bool UpdateAfterPurchase()
    {
        if (IsMaxedOut) return false;
        ShowLevel(Level + 1);
        return true;
    }

    public void Reset() => ShowLevel(0);

    public void CheckMaxedOut() => this.Backing.Color = IsMaxedOut ? MaxColor : Color.White;

    protected override void OnSelected() => _page.SetInfo(this);

    void ShowLevel(int level)
    {
        Level = level;
        // Ranks count from 0: level 3 lights 0, 1 and 2.
        for (var rank = 0; rank < _fills.Count; rank++) _fills[rank].SetShown(rank < level);
        CheckMaxedOut();
    }
}
