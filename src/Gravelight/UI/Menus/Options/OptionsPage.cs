namespace Gravelight.UI;

/// <summary>The settings, and the way to the list of languages.</summary>
public sealed class OptionsPage : BaseUIPage
{
    Button _language = null!;

    public void OpenLanguagesPage() => SignalBus.Fire<OpenLanguagePageSignal>();

    protected override void Layout()
    {
        this.Dim();
        var list = UseScrollView(this.Window("lang/menu_options").ScrollColumn(3)).Content;
        _language = OptionsPanel.AddChoice(list, "lang/options_language", OpenLanguagesPage).Named("Language");
        OptionsPanel.AddTo(list, inRun: false);
    }

    protected override void OnEnable() => _language.Caption.Text = LanguageController.GetCurrentLanguageName();
}
