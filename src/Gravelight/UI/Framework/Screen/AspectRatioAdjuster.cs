namespace Gravelight.UI;

/// <summary>Gives the fitter on its object the landscape box's shape, or in portrait the screen's.</summary>
public sealed class AspectRatioAdjuster : ScreenAdapter
{
    public override void OnResolutionChanged()
    {
        Log.Info("Applying");
        GameObject.Get<AspectFitter>().Ratio = UIHelper.IsPortrait ? Screen.Size.X / Screen.Size.Y : UIHelper.LandscapeRatio;
    }
}
