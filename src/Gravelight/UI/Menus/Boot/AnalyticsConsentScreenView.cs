/*
 * Builds a dialog whose two buttons lead through OptIn and OptOut to Answer, which logs the choice
 * and passes it to the callback given to Init. The dialog does not close itself, so the callback
 * has to see to that.
 */
namespace Gravelight.UI;

/// <summary>The dialog that asks whether analytics may be collected.</summary>
public sealed class AnalyticsConsentScreenView : UIComponent
{
    Action<bool>? _callback;

    public static Template<AnalyticsConsentScreenView> Template { get; } = Theme.Piece<AnalyticsConsentScreenView>(dialog =>
    {
        dialog.Stretch();
        dialog.Column(24).Framed(Surface.Panel).Wide(Theme.WindowWidth).At(0, 0).With(window =>
        {
            window.Label("lang/consent_text");
            window.Row(48).With(answers =>
            {
                answers.Button("lang/consent_no", dialog.OptOut).Default();
                answers.Button("lang/consent_yes", dialog.OptIn);
            });
        });
    });

    /// <param name="callback">Given true for consent.</param>
    public void Init(Action<bool> callback) => _callback = callback;

    public void OptIn() => Answer(true, "User opted in to analytics");

    public void OptOut() => Answer(false, "User opted out of analytics");

    /// <summary>
    /// Before Init there is no callback, and the answer is only logged.
    /// </summary>
    void Answer(bool consent, string note)
    {
        Log.Info(note);
        _callback?.Invoke(consent);
    }
}
