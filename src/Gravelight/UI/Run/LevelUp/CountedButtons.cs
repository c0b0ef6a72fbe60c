namespace Gravelight.UI;

/// <summary>Buttons that can be used only so many times, and say how many.</summary>
public static class CountedButtons
{
    public const float Width = 204, Height = 96;

    const string CountName = "Uses";

    public static Button CountedButton(this UIComponent parent, string term, Action onClick, ButtonStyle style) =>
        parent.Button(term, onClick, style).Size(Width, Height).With(button =>
        {
            button.GameObject.Get<RowLayout>().Padding = new Insets(9, 9, 9, 39);
            button.Label().Named(CountName).Small().OneLine().Tint(Theme.Gold).At(Align.Bottom, 0, 15);
        });

    /// <summary>With none left the button is hidden.</summary>
    public static void ShowUses(this Button button, int count)
    {
        button.SetShown(count > 0);
        button.GameObject.FindChild(CountName)!.Get<Label>().Text = DataText.Describe("lang/levelup_Xleft", count);
    }
}
