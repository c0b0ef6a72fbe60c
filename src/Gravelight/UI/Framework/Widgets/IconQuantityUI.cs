/*
 * Template builds the parts and fills the private fields that the setters write to, so an instance
 * has to come from it.
 */
namespace Gravelight.UI;

/// <summary>An icon with a number under it, and a frame once it is given one.</summary>
public sealed class IconQuantityUI : UIComponent
{
    Label _quantityText = null!;
    Image _icon = null!, _frame = null!;

    public static Template<IconQuantityUI> Template { get; } = Theme.Piece<IconQuantityUI>(item =>
    {
        item.Size(66, 96);
        item._frame = item.Icon(66).At(Align.Top).With(frame => frame.Enabled = false);
        // The offset of 9 is half of 66 - 48, which centres the icon in the frame.
        item._icon = item.Icon(48).At(Align.Top, 0, -9);
        item._quantityText = item.Label().Small().OneLine().Outlined().At(Align.Bottom);
    });

    public void SetQuantity(int quantity) => _quantityText.Text = $"{quantity}";

    public void SetIcon(Sprite? sprite) => _icon.Sprite = sprite;

    public void SetTextColor(Color color) => _quantityText.Color = color;

    /// <summary>
    /// The frame is enabled even for a null sprite.
    /// </summary>
    public void SetFrame(Sprite? sprite) => (_frame.Sprite, _frame.Enabled) = (sprite, true);
}
