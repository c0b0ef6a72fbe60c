namespace Gravelight.UI;

/// <summary>One line of the grimoire, written from left to right.</summary>
public sealed class EvolutionItemUI : UIComponent
{
    const float DimmedAlpha = .5f;

    readonly List<Image> _ownershipMarks = [];

    public static Template<EvolutionItemUI> Template { get; } = Theme.Piece<EvolutionItemUI>(row =>
    {
        row.Add(new RowLayout { Alignment = Align.Left, Padding = new Insets(6, 0) });
        row.Add(new Image { Sprite = Sprite.White, Color = Theme.Muted.WithAlpha(.1f) });
    });

    public static float Height => Theme.Pick(landscape: 60, portrait: 39);

    public EvolutionData Recipe { get; set; } = null!;

    public bool IsDimmed
    {
        get => this.Fade.Alpha < 1;
        set => this.Fade.Alpha = value ? DimmedAlpha : 1;
    }

    public void AddItem(Sprite? picture, bool isOwned)
    {
        var mark = this.Picture(RunArt.Get("slotOwned")).Size(Height);
        mark.Enabled = isOwned;
        mark.Icon(Height - 3, picture);
        _ownershipMarks.Add(mark);
    }

    public void AddQuestionMark() => this.Text("?").Large().Tint(Theme.Muted).Size(Height);

    public void AddSymbol(string symbol) => this.Text(symbol).Tint(Theme.Gold).Size(36, Height);

    /// <summary>Lights the whole line instead of its items.</summary>
    public void MarkAchieved()
    {
        this.Backing.Color = Theme.Gold.WithAlpha(.35f);
        _ownershipMarks.ForEach(mark => mark.Enabled = false);
    }
}
