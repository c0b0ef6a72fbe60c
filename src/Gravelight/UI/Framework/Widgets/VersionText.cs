namespace Gravelight.UI;

/// <summary>Writes the game's version on the label of its object.</summary>
public sealed class VersionText : UIComponent
{
    protected override void OnFirstFrame() =>
        GameObject.Get<Label>().Text = $"v{typeof(VersionText).Assembly.GetName().Version!.ToString(3)} - RELEASE";
}
