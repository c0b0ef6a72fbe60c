namespace Gravelight.Framework;

/// <summary>Keeps the font size of the label on its object a whole number.</summary>
public sealed class TextCleanup : Component
{
    Label Label => field ??= GameObject.Get<Label>();

    /// <summary>Thickens the letters with an outline in their own colour.</summary>
    public void MatchColour() => (Label.Edge, Label.EdgeColor) = (TextEdge.Outline, Label.Color);

    protected override void OnFrame() => CleanupPosition();

    void CleanupPosition() => Label.FontSize = MathF.Round(Label.FontSize);
}
