namespace Gravelight.UI;

/// <summary>The settings, and the way to the list of languages.</summary>
public sealed class OptionsPage : BaseUIPage
{
    /// <summary>The list's padding on the right that, with a row's and the list's frame, leaves the cursor its reach.</summary>
    const float ArrowRoom = Theme.CursorReach - Theme.Gap - Image.ArtPixel;

    Button _languageButtonName = null!;

    public void OpenLanguagesPage() => SignalBus.Fire<OpenLanguagePageSignal>();

    protected override void Layout()
    {
        var list = UseScrollView(this.Window().ScrollColumn(3)).Content;
        // The choices end at the list's right side: room there for their cursor's arrows, clear of the list's frame.
        list.GameObject.Get<ColumnLayout>().Padded(new Insets(Theme.Gap, Theme.Gap, ArrowRoom, Theme.Gap));
        _languageButtonName =
            OptionsPanel.AddChoice(list, "lang/options_language", OpenLanguagesPage).Named("Language");
        OptionsPanel.AddTo(list, inRun: false);
    }

    protected override void OnEnable() => _languageButtonName.Caption.Text = LanguageController.GetCurrentLanguageName();
}
