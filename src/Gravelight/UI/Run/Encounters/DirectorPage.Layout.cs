/*
 * Builds the director page's widgets: a row of masks, the title panel and three answer buttons
 * wired to their handlers. It fills the fields that the showing code animates, and leaves to
 * ShowPanels which of the buttons appear.
 */
namespace Gravelight.UI;

public sealed partial class DirectorPage
{
    const float MasksRaised = 600;

    static readonly string[] Masks =
        ["mask_stone", "mask_seawind", "mask_moon", "nomask", "mask_sun", "mask_city", "mask_volcano"];

    readonly List<Transform> _maskIcons = [];
    UIRect _masks = null!;
    ColumnLayout _titlePanel = null!;
    Label _title = null!;
    Button _easyButton = null!, _hardButton = null!, _okButton = null!;

    protected override void LayoutContent()
    {
        // The row starts raised and comes down at the first opening; after that it stays down.
        _masks = this.Box("Masks").Size(0).At(0, MasksRaised);
        foreach (var (index, name) in Masks.Index())
        {
            // They hang in an arch.
            var offset = index - Masks.Length / 2;
            // Seven masks give offsets from -3 to 3. In landscape the drops are 0, 21, 84 and 189
            // from the middle outwards, so heights run from 390 down to 201. In portrait the odd
            // offsets hang 120 lower, negative ones too, since -3 % 2 is -1 and not 0.
            var drop = Theme.Pick(landscape: offset * offset * 21, portrait: offset % 2 == 0 ? 0 : 120);
            var place = new Vector2(offset * Theme.Pick(216, 102), 390 - drop);
            var mask = new Image { Sprite = SpriteManager.GetSprite($"{name}_i01"), PixelSize = Theme.Pick(6, 3.75f) };
            _maskIcons.Add(_masks.Child(mask).At(place.X, place.Y).Transform);
        }

        _titlePanel = this.Panel().Size(Theme.Pick(1080, 726), 330).At(0, -75);
        _title = _titlePanel.Label().Large().Grow();
        var buttons = this.Row(Theme.Pick(96, 36)).At(0, -345);
        _easyButton = buttons.Button("lang/directer_tooEasy", SelectTooEasy).Size(300, 96);
        _hardButton = buttons.Button("lang/directer_tooHard", SelectTooHard).Size(300, 96);
        _okButton = buttons.Button("lang/directer_ok", OKButtonClicked, ButtonStyle.Confirm).Size(300, 96);
    }
}
