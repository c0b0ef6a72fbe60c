/*
 * Builds the page for a found item: a burst and sparks, a window with title, find and two buttons,
 * and the applause. Its fields are filled here once, then CacheItem sets their contents and
 * OnShowStart animates them.
 */
namespace Gravelight.UI;

public sealed partial class ItemFoundPage
{
    ParticleEmitterManager _particleEmitter = null!;
    UISpriteAnimation _burstVfx = null!;
    ColumnLayout _panel = null!, _contentPanel = null!;

    /// <summary>The clipped view of the find, and its place in the panel, which it leaves while the panel spins in.</summary>
    UIRect _scrollView = null!, _scrollSlot = null!;
    Label _title = null!, _itemName = null!, _itemDescription = null!;
    Image _icon = null!;
    Button _getButton = null!, _discardButton = null!;
    GospelManager _gospel = null!;

    protected override void Layout()
    {
        _particleEmitter = this.Emitters(Align.Bottom, 0, -24);
        _burstVfx = this.FlipBook("burst", frames: 8, fps: 24, pixelSize: 12);
        _panel = this.Panel().Size(Theme.Pick(840, Theme.WindowWidth), 840).At(0, 0).With(window =>
        {
            _title = window.Title();
            window.Divider();
            // Slot and view are separate boxes because OnShowStart lifts the view out to the page.
            // The slot stays behind and keeps the space between divider and buttons for its
            // return.
            _scrollSlot = window.Box("Find").Grow();
            _scrollView = _scrollSlot.Box("ScrollView").Cover().Clipped();
            // Sits inside the clipped view so that it can slide in from the side without the view
            // itself moving.
            _contentPanel = _scrollView.Box("Content").Column().With(LayOutFind);
            window.Row(72).Tall(Theme.ButtonHeight).With(row =>
            {
                _getButton = row.Button("lang/newItem_get", Receive, ButtonStyle.Confirm).Wide(264);
                _discardButton = row.Button("lang/newItem_discard", Discard, ButtonStyle.Danger).Wide(264);
            });
        });
        _gospel = GospelManager.AddTo(this);
    }

    void LayOutFind(ColumnLayout find)
    {
        _icon = find.Box("Showcase").Tall(372).Icon(192);
        _itemName = find.Heading();
        _itemDescription = find.Label().Grow();
    }
}
