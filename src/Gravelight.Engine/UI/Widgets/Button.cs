namespace Gravelight.Engine;

/// <summary>A widget that acts on a click or on submit.</summary>
public class Button : Selectable
{
    /// <summary>What the layout bound the button to. It runs before the listeners.</summary>
    public Action? Binding { get; set; }

    public event Action? Clicked;

    /// <summary>Acts as if clicked, whatever its state.</summary>
    public void Click()
    {
        Binding?.Invoke();
        Clicked?.Invoke();
    }

    protected internal override void OnSubmit() => Click();

    protected internal override void OnClick() => Click();
}
