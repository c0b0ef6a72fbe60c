namespace Gravelight.Engine;

/// <summary>Makes the button on its object open a list of options, and show the one chosen.</summary>
public sealed class DropDown : UIComponent
{
    int _value = -1;

    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Holds the options' buttons while it is open.</summary>
    public required UIRect List { get; init; }

    /// <summary>Makes the button of one option, under <see cref="List"/>.</summary>
    public required Func<string, Button> AddOption { get; init; }

    public IReadOnlyList<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option; -1 for none.</summary>
    public int Value
    {
        get => _value;
        set
        {
            Caption.Text = Options.ElementAtOrDefault(value) ?? "";
            if (value == _value) return;
            _value = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate() => GameObject.Get<Button>().Binding = Toggle;

    protected override void OnDisable() => List.SetShown(false);

    void Toggle()
    {
        List.Clear();
        List.SetShown(!List.GameObject.IsActiveSelf);
        if (!List.GameObject.IsActiveSelf) return;
        foreach (var (index, text) in Options.Index())
        {
            var option = AddOption(text);
            option.Binding = () => Choose(index);
            if (index == Math.Max(0, _value)) option.Select();
        }
    }

    void Choose(int index)
    {
        GameObject.Get<Button>().Select();
        List.SetShown(false);
        Value = index;
    }
}
