namespace Gravelight.Engine;

/// <summary>Fades a whole branch, and switches its widgets off together. Groups nest.</summary>
public sealed class CanvasGroup : UIComponent, IColored
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    internal float Opacity => Enabled ? Maths.Clamp01(Alpha) : 1;

    Color IColored.Color
    {
        get => Color.White.WithAlpha(Alpha);
        set => Alpha = value.A;
    }
}
