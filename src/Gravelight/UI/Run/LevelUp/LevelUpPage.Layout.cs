/*
 * Builds the level-up page's fixed widgets: a red wash, a progress bar, a burst and the loadout
 * around a central window, which stacks title, offers, luck line, buttons and the strip of
 * banished weapons. What differs between showings, such as offers, button visibility and banished
 * icons, is left to OnShowStart, which also makes the showers at the first one.
 */
namespace Gravelight.UI;

public sealed partial class LevelUpPage
{
    const float BanishedIconSide = 48;

    ParticleEmitterManager _gemManager = null!;
    LoadoutPanels _loadout = null!;
    ColumnLayout _panel = null!, _container = null!;
    RowLayout _banishedStrip = null!;
    Image _progressBar = null!, _redFadey = null!;
    Label _title = null!, _luck = null!;
    UISpriteAnimation _explosion = null!, _banishVfx = null!;
    Button _rerollButton = null!, _skipButton = null!, _banishButton = null!, _cancelButton = null!;
    Button _limitBreakRandomOnce = null!, _limitBreakRandomAlways = null!;

    protected override void Layout()
    {
        _gemManager = this.Emitters(Align.Top, 0, 36);
        _redFadey = this.Fill(Color.FromRgb(0xc0102a));
        _progressBar = this.Picture(Flourishes.Art("sheenBar")).Tint(Color.Magenta).Along(Align.Top, 36, 6);
        _explosion = this.FlipBook("burst", frames: 8, fps: 24, pixelSize: 12);
        _loadout = LoadoutPanels.AddTo(this);
        _panel = this.Panel().Wide(Theme.WindowWidth).At(0, -24).With(window =>
        {
            _title = window.Title();
            window.Divider();
            // Holds offers alone: ClearEntries empties it whole, and FlyEntriesIn switches its
            // layout off while they fly.
            _container = window.Column();
            _luck = window.Box().Tall(30).Label("lang/levelup_luck").Small().Tint(Theme.Muted);
            window.Row(18).SharingTextSize().With(LayOutControls);
            _banishedStrip = window.Row(6).Tall(BanishedIconSide);
        });
        // Kept outside the window's column, so that BanishWeapon can place it over the icon of the
        // banished entry.
        _banishVfx = this.FlipBook("banish", frames: 6, fps: 24, pixelSize: 6);
    }

    void LayOutControls(RowLayout row)
    {
        _rerollButton = row.CountedButton("lang/levelup_reroll", Reroll, ButtonStyle.Confirm);
        _skipButton = row.CountedButton("lang/levelup_skip", Skip, ButtonStyle.Normal);
        _banishButton = row.CountedButton("lang/levelup_banish", SetBanishMode, ButtonStyle.Danger);
        // ShowUses cannot serve this button or the two after it: it looks up the uses label, which
        // CountedButton adds.
        _cancelButton = row.Button("lang/levelup_cancel", CancelBanishMode).Size(300, CountedButtons.Height);
        _limitBreakRandomOnce = row.Button("lang/levelup_randomOnce", LimitBreakRandomOnce);
        _limitBreakRandomAlways = row.Button("lang/levelup_randomAlways", LimitBreakRandomAlways);
    }
}
