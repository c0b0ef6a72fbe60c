namespace Gravelight.UI;

/// <summary>In portrait, scales the canvas on its object so that it is about one panel wide.</summary>
public sealed class DynamicCanvasScaler : UIComponent
{
    public float PanelWidth { get; init; } = 850;

    protected override void OnFrame()
    {
        if (UIHelper.IsPortrait) GameObject.Get<Canvas>().Match = PanelWidth / Screen.Width;
    }
}
