namespace Gravelight.UI;

/// <summary>One button of the language list, captioned with the language's own name for itself.</summary>
public sealed class LanguageButtonUI : UIComponent
{
    public LanguageController Controller { get; private set; } = null!;

    /// <summary>The language's identifier, which is also a culture name.</summary>
    public string Code { get; private set; } = "";

    public void SetLanguage(LanguageController controller, string name, string code)
    {
        (Controller, Code) = (controller, code);
        var button = GameObject.Get<Button>();
        (button.Caption.Text, button.Binding) = (name, ApplyLanguage);
    }

    public void ApplyLanguage() => Controller.ApplyLanguage(Code);
}
