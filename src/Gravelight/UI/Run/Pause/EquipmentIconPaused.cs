/*
 * Draws one carried item as a picture with a grid of level pips below it, or with a number in
 * place of the pips. The template builds the parts, SetData fills them, and SetLimitBreakLevel may
 * then swap the pips for the number. SetData adds pips without removing earlier ones, so it should
 * run once per instance.
 */
namespace Gravelight.UI;

/// <summary>An item over one pip for each of its levels.</summary>
public sealed class EquipmentIconPaused : UIComponent
{
    const float SlotSide = 63, PipSide = 12, PipGap = 3;
    const int PipsPerRow = 4;

    Image _icon = null!;
    GridLayout _pips = null!;
    Label _limitBreakLevelText = null!;

    public static Template<EquipmentIconPaused> Template { get; } = Theme.Piece<EquipmentIconPaused>(item =>
    {
        item._icon = item.Box("Slot").Size(SlotSide).At(Align.Top).Icon(51);
        item._pips = item.Grid(PipSide, PipSide, PipsPerRow, PipGap).At(Align.TopLeft, PipGap, -SlotSide - PipGap);
        item._pips.Aligned(Align.TopLeft);
        item._limitBreakLevelText = item.Label().Small().OneLine().Tint(Theme.Highlight).At(Align.Top, 0, -SlotSide).Hidden();
    });

    /// <summary>
    /// Counts whole rows, hence the float division: 5 to 8 levels take 2 rows, which gives 63 + 2 *
    /// 15 = 93.
    /// </summary>
    public static float HeightWith(int levels) => SlotSide + MathF.Ceiling((float)levels / PipsPerRow) * (PipSide + PipGap);

    public void SetData(int level, int levels, Sprite? sprite, bool isBanished)
    {
        _icon.Sprite = sprite;
        for (var i = 0; i < levels; i++)
            _pips.Picture(RunArt.Get(i < level ? "pipFull" : "pipEmpty"))
                .Tint(isBanished && i >= level ? Color.Red : Color.White);
    }

    public void SetLimitBreakLevel(int level)
    {
        _pips.SetShown(false);
        _limitBreakLevelText.SetShown(true);
        _limitBreakLevelText.Text = $"{level}";
    }
}
