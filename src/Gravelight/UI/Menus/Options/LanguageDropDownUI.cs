namespace Gravelight.UI;

/// <summary>Makes the drop-down on its object switch the language. The profile does not keep that choice.</summary>
public sealed class LanguageDropDownUI : UIComponent
{
    public void OnValueChanged(int index)
    {
        if (index < 0) GameObject.Get<DropDown>().Value = index = 0;
        Terms.Language = Terms.Languages[index];
    }

    protected override void OnEnable()
    {
        if (GameObject.Find<DropDown>() is not { } dropDown) return;
        dropDown.Changed -= OnValueChanged;
        dropDown.Options = [.. Terms.Languages.Select(Terms.NameOf)];
        dropDown.Value = Terms.Languages.ToList().IndexOf(Terms.Language);
        dropDown.Changed += OnValueChanged;
    }
}
