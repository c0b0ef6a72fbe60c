namespace Gravelight.UI;

/// <summary>
/// Covers the screen outside its own rectangle with four bars: opaque and on top in landscape, faint in portrait.
/// </summary>
public sealed class AspectMask : UIComponent
{
    const int PortraitOrder = 1, LandscapeOrder = 999999;
    const float PortraitAlpha = 0.65f;

    public required Image Top { get; init; }
    public required Image Bottom { get; init; }
    public required Image Left { get; init; }
    public required Image Right { get; init; }
    public required Canvas Canvas { get; init; }

    protected override void OnEnable()
    {
        After(Wait.NextFrame, SizeBars);
        Canvas.SortingOrder = UIHelper.IsPortrait ? PortraitOrder : LandscapeOrder;
        Top.Alpha = Bottom.Alpha = Left.Alpha = Right.Alpha = UIHelper.IsPortrait ? PortraitAlpha : 1;
    }

    void SizeBars()
    {
        Log.Info($"My height : {Rect.Height}");
        Top.Rect.Size = Bottom.Rect.Size = new Vector2(UIHelper.ScreenWidth, (UIHelper.ScreenHeight - Rect.Height) / 2);
        Left.Rect.Size = Right.Rect.Size = new Vector2((UIHelper.ScreenWidth - Rect.Width) / 2, UIHelper.ScreenHeight);
    }
}
