namespace Gravelight.Workbench;

public partial class DrivenGame
{
    /// <summary>Longer than a page takes to fade in.</summary>
    const float SettleSeconds = .25f;

    /// <summary>Clicks the usable widget of this name; a button or tick box is named after its term.</summary>
    public DrivenGame Click(string name) => Click(Selectable.All.FirstOrDefault(widget => widget.Name == name && widget.IsUsable)
        ?? throw new InvalidOperationException($"Nothing named {name} can be clicked."));

    /// <summary>Clicks with the pointer, so whatever covers the thing takes the click instead.</summary>
    public DrivenGame Click(UIComponent thing)
    {
        Canvas.SettleAll();
        Click(thing.Rect.Canvas!.WorldToScreen(thing.Rect.WorldCenter)).Advance(seconds: SettleSeconds);
        return this;
    }
}
