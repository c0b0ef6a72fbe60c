namespace Gravelight.UI;

/// <summary>A component that adapts its object to the screen when it is enabled, and again when the window is resized.</summary>
public abstract class ScreenAdapter : UIComponent
{
    public abstract void OnResolutionChanged();

    protected override void OnEnable()
    {
        Host.Current.Resized += OnResized;
        OnResolutionChanged();
    }

    protected override void OnDisable() => Host.Current.Resized -= OnResized;

    void OnResized()
    {
        Canvas.SettleAll();
        OnResolutionChanged();
    }
}
