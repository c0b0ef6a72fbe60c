/*
 * Builds the two parts of the warning page, a column with the warning and its prompt and a plate
 * at the bottom whose label is exposed as WarningText. Both start fully transparent.
 */
namespace Gravelight.UI;

public sealed partial class WarningPage
{
    CanvasGroup _warning = null!, _warningPanel = null!;
    Label _prompt = null!;

    /// <summary>What went wrong with the boot.</summary>
    public Label WarningText { get; private set; } = null!;

    protected override void Layout()
    {
        View.HideSeconds = FadeDuration;
        _warning = this.Column(30).Wide(Theme.Pick(1020, 660)).At(0, 50).With(content =>
        {
            content.Label("lang/warning_text");
            // Gold at zero alpha; OnFrame reveals the prompt by setting its Alpha to 1 once the
            // wait is over.
            _prompt = content.Label("lang/warning_continue").Large().Tall(120).Tint(Theme.Gold.WithAlpha(0));
        }).Fade;
        _warningPanel = this.Panel(Surface.Plate).Wide(Theme.Pick(1320, 702)).At(Align.Bottom, 0, 48).With(panel =>
        {
            WarningText = panel.Label();
            WarningText.ParsesEscapes = false;
        }).Fade;
        _warning.Alpha = _warningPanel.Alpha = 0;
    }
}
