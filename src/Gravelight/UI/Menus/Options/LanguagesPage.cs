/*
 * Frames a window with an inner padded column that a LanguageController fills with buttons, then
 * hands the focus to the back button after hiding.
 */
namespace Gravelight.UI;

/// <summary>The page of the list of languages.</summary>
public sealed class LanguagesPage : BaseUIPage
{
    protected override void Layout()
    {
        this.Column(24).Framed(Surface.Panel).Wide(660).At(0, 0).With(window =>
        {
            window.Column().Padded(new Insets(48, 0)).Add(new LanguageController());
        });
    }

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        BackButtonController.Instance.Widget.Select();
    }
}
