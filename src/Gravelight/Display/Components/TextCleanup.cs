namespace Gravelight.Framework;

/// <summary>Keeps the font size of the label on its object a whole number.</summary>
public sealed class TextCleanup : Component
{
    Label Label => field ??= GameObject.Get<Label>();

    protected override void OnFrame() => Label.FontSize = MathF.Round(Label.FontSize);
}
