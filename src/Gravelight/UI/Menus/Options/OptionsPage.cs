namespace Gravelight.UI;

/// <summary>The settings, and the way to the list of languages.</summary>
public sealed class OptionsPage : BaseUIPage
{
    Button _languageButtonName = null!;

    public void OpenLanguagesPage() => SignalBus.Fire<OpenLanguagePageSignal>();

    protected override void Layout()
    {
        var list = UseScrollView(this.Window().ScrollColumn(3)).Content;
        _languageButtonName =
            OptionsPanel.AddChoice(list, "lang/options_language", OpenLanguagesPage).Named("Language");
        OptionsPanel.AddTo(list, inRun: false);
    }

    protected override void OnEnable() => _languageButtonName.Caption.Text = LanguageController.GetCurrentLanguageName();
}
