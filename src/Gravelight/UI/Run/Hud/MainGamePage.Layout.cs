/*
 * Builds the run's heads-up display as a lazy sequence, so that its caller decides when each piece
 * is made. The gold fever overlay and the experience bar come first, then the equipment panel,
 * then the clock, season fan, pause button and counters. AddTo alone makes none of them: the
 * properties stay null until enumeration reaches them, so it must get through the last piece
 * before the counters can be written.
 */
namespace Gravelight.UI;

public sealed partial class MainGamePage
{
    /// <summary>
    /// UnderBar is the top edge of what hangs below the bar: -42 - 2 * 9 = -60, one margin above
    /// the bar and one beneath it.
    /// </summary>
    const float Margin = 9, BarHeight = 42, UnderBar = -BarHeight - 2 * Margin;

    Image _experienceProgress = null!;
    Label _levelText = null!;

    public UIRect ExperienceBar { get; private set; } = null!;
    public Label TimeText { get; private set; } = null!;
    public Label EnemiesText { get; private set; } = null!;
    public Label CoinsText { get; private set; } = null!;
    public GameEquipmentPanel Equipment { get; private set; } = null!;
    public GoldFeverUIManager GoldFever { get; private set; } = null!;

    /// <summary>An empty display under the canvas, which <see cref="Layout"/> fills.</summary>
    public static MainGamePage AddTo(Canvas canvas) => canvas.Child(new MainGamePage());

    /// <summary>Makes the display's widgets in pieces, each ended by an item, for work held over steps.</summary>
    public IEnumerable<string> Layout()
    {
        const string Piece = "the heads-up display";
        GoldFever = GoldFeverUIManager.AddTo(this);
        ExperienceBar = this.Box("Experience").Along(Align.Top, BarHeight, Margin).With(bar =>
        {
            bar.Picture(RunArt.Get("xpFrame"));
            _experienceProgress = bar.Picture(RunArt.Get("xpFill")).Stretch(3 * Image.ArtPixel);
            _experienceProgress.FillAmount = 0;
            _levelText = bar.Label().Right().OneLine().Outlined().Stretch(new Insets(21, 0));
        });
        yield return Piece;
        Equipment = GameEquipmentPanel.AddTo(this).At(Align.TopLeft, Margin, UnderBar);
        yield return Piece;
        TimeText = this.Text(FormatTime(0)).Sized(Theme.Pick(Theme.TitleText, Theme.LargeText)).OneLine().Outlined()
            .Size(180, 66).At(Align.Top, 0, UnderBar);
        WickedSeasonUI.AddTo(this).At(Align.Top, 0, UnderBar - 72);

        var pause = this.IconButton(RunArt.Get("pauseIcon"), null, 72, ButtonStyle.Plain).At(Align.TopRight, -Margin, UnderBar);
        pause.PointerOnly().Add(new PauseGameButton());
        CoinsText = AddCounter("coinIcon", UnderBar).Tint(Theme.Gold);
        // 39 lower puts this row at -99, which leaves 6 below the 33-high coin row.
        EnemiesText = AddCounter("killIcon", UnderBar - 39);
        yield return Piece;
    }

    /// <summary>A count, right-aligned to the left of its icon, which tells what it counts.</summary>
    Label AddCounter(string icon, float y)
    {
        // The icon spans 96 to 129 from the right edge, clear of the 72-wide pause button that
        // ends at 81, and the number's right edge at 138 leaves a gap of 9.
        this.Icon(33, RunArt.Get(icon)).At(Align.TopRight, -96, y);
        return this.Text("0").Right().OneLine().Outlined().Size(165, 33).At(Align.TopRight, -138, y);
    }
}
