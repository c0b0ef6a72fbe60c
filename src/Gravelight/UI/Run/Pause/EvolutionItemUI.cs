namespace Gravelight.UI;

/// <summary>One line of the grimoire, written from left to right.</summary>
public sealed class EvolutionItemUI : UIComponent
{
    const float DimmedAlpha = .5f;

    /// <summary>How far each element moves the next one on: a symbol, an item, an item that a pair's other half follows.</summary>
    public const float SymbolAdvance = 35, ItemAdvance = 32, PairAdvance = 35;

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

    public void AddItem(Sprite? picture, bool isOwned, float advance)
    {
        var mark = Cell(advance).Picture(RunArt.Get("slotOwned")).Size(ItemAdvance).At(Align.Left);
        mark.Enabled = isOwned;
        mark.Icon(ItemAdvance - 3, picture);
        _ownershipMarks.Add(mark);
    }

    public void AddQuestionMark(float advance) =>
        Cell(advance).Text("?").Large().Tint(Theme.Muted).Size(ItemAdvance, Height).At(Align.Left);

    public void AddSymbol(string symbol) => Cell(SymbolAdvance).Text(symbol).Tint(Theme.Gold).Size(SymbolAdvance, Height);

    UIRect Cell(float advance) => this.Box("Cell").Size(advance, Height);

    /// <summary>Lights the whole line instead of its items.</summary>
    public void MarkAchieved()
    {
        this.Backing.Color = Theme.Gold.WithAlpha(.35f);
        _ownershipMarks.ForEach(mark => mark.Enabled = false);
    }
}
