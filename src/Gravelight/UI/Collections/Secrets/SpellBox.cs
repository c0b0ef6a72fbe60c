namespace Gravelight.UI;

/// <summary>What has been typed of a spell. Its two rows of runes show how much, but never what.</summary>
public sealed class SpellBox : SelectableUI
{
    public const string Characters = "abcdefghijklmnopqrstuvwxyz-1";

    const int BaseLength = 8;
    const float SlotWidth = 54, Margins = 50;

    readonly List<Label> _slots = [];
    RowLayout _firstRow = null!, _secondRow = null!;

    public static Template<SpellBox> Template { get; } = Theme.Entry<SpellBox>(box =>
    {
        var rows = box.Named(nameof(SpellBox)).Add(new ColumnLayout()).Tall(138);
        (box._firstRow, box._secondRow) = (rows.Row(0), rows.Row(0));
        // The page steers from here itself, since some of the steering keys are letters.
        box.Selectable.Navigation = new(NavigationMode.Explicit);
    });

    public string Spell { get; private set; } = "";

    /// <summary>The length of the longest spell. A letter beyond it starts a new one.</summary>
    public int MaxLength { get; set; }

    public Transform? LastSlot => Spell == "" ? null : _slots[Spell.Length - 1].Transform;

    public void ClearSpell()
    {
        _firstRow.Rect.Clear();
        _secondRow.Rect.Clear();
        _slots.Clear();
        _secondRow.SetShown(false);
        Spell = "";
        BuildSpellBase();
    }

    public void Append(char character)
    {
        if (Spell.Length >= MaxLength) ClearSpell();
        if (Spell.Length >= _slots.Count) AddSpellCharacter();
        _slots[Spell.Length].Tint(Theme.Gold).Text = $"{char.ToUpperInvariant(Characters[Rng.Range(0, Characters.Length)])}";
        Spell += char.ToLowerInvariant(character);
        FormatSpell();
    }

    /// <summary>False when there was nothing to remove.</summary>
    public bool RemoveLast()
    {
        if (Spell == "") return false;
        Spell = Spell[..^1];
        var slot = _slots[Spell.Length];
        slot.Tint(Theme.Muted).Text = "a";
        if (Spell.Length > BaseLength && _slots.Remove(slot)) slot.GameObject.DestroyNow();
        return true;
    }

    void BuildSpellBase()
    {
        for (var i = 0; i < BaseLength; i++) AddSpellCharacter();
        Log.Info($"Default spell character size : {SlotWidth}");
    }

    void AddSpellCharacter()
    {
        var row = GetSpellContainer();
        row.SetShown(true);
        _slots.Add(row.Text("-").Sized(Theme.TitleText).Size(SlotWidth, 57).Tint(Theme.Muted)
            .With(slot => slot.Font = Font.Runes));
    }

    /// <summary>Narrows the slots until the first row fits the box.</summary>
    void FormatSpell()
    {
        var width = MathF.Min(SlotWidth, (Rect.Width - Margins) / Math.Max(1, _firstRow.Transform.Children.Count));
        foreach (var slot in _slots) slot.Wide(width);
    }

    /// <summary>The first row takes half of the longest spell.</summary>
    RowLayout GetSpellContainer() => MaxLength * .5f <= _slots.Count ? _secondRow : _firstRow;
}
