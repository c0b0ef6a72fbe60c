namespace Gravelight.UI;

/// <summary>A menu page that lists things to be found, under a title that counts them.</summary>
public abstract class CataloguePage<TEntry> : BaseUIPage where TEntry : SelectableUI
{
    protected const string UnknownText = "???", UnknownSprite = "QuestionMark";

    Label _title = null!;
    string _titleTerm = "";

    public List<TEntry> Entries { get; } = [];

    [Inject] protected PlayerOptions PlayerOptions { get; private set; } = null!;
    [Inject] protected DataManager Data { get; private set; } = null!;

    protected PlayerOptionsData Profile => PlayerOptions.Config;

    protected static Selectable BackButton => BackButtonController.Instance.Widget;

    /// <summary>The tint of the details of something that has, or has not, been found.</summary>
    protected static Color ShadeOf(bool isFound) => isFound ? Color.White : new Color(.5f, .5f, .5f);

    /// <param name="titleTerm">Its text holds "%0" for the number found and "%1" for the number listed.</param>
    protected ColumnLayout CountingWindow(string titleTerm, float landscapeWidth)
    {
        var window = this.Window().Wide(Theme.Pick(landscapeWidth, Theme.WindowWidth));
        (_title, _titleTerm) = (window.Title(), titleTerm);
        window.Divider();
        return window;
    }

    protected void SetTitle(int found, int total) =>
        _title.Text = Terms.Get(_titleTerm).Replace("%0", $"{found}").Replace("%1", $"{total}");

    protected void ClearSpawned()
    {
        _content.Clear();
        Entries.Clear();
    }

    protected TEntry AddEntry(Template<TEntry> template)
    {
        Entries.Add(template.Create(_content.Transform));
        return Entries[^1];
    }

    /// <summary>Joins the two ends of the list through the back button.</summary>
    protected void NavigationWrap(Selectable? leftOfBack = null)
    {
        ForceScrollAlignment();
        if (Entries.Count == 0) return;
        ForceBackButtonNavigation(Entries[^1].Selectable, Entries[0].Selectable, leftOfBack, null);
        Entries[^1].Selectable.Navigation =
            new(NavigationMode.Explicit, Up: Entries.Count > 1 ? Entries[^2].Selectable : BackButton, Down: BackButton);
    }

    protected override void OnHideStart(GameObject obj)
    {
        base.OnHideStart(obj);
        ResetBackButtonNavigation();
    }
}
