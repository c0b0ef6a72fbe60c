/*
 * Shows one enemy in the list and ties it to the page. SetData has to run before an entry is
 * selected, because OnSelected hands the stored type and record to the page's SetInfoPanel. The
 * backing starts switched off and is lit only while the entry is selected.
 */
namespace Gravelight.UI;

/// <summary>An enemy's number and name in the bestiary's list.</summary>
public sealed class EnemyItemUI : SelectableUI
{
    const string Nameless = "---------------";

    BestiaryPage _page = null!;
    EnemyData _data = null!;
    Label _number = null!, _name = null!;

    public static Template<EnemyItemUI> Template { get; } = Theme.Entry<EnemyItemUI>(entry =>
    {
        var row = entry.Add(new RowLayout { Spacing = 18 }).Padded(new Insets(18, 0)).Tall(54);
        entry.Backing.Enabled = false;
        entry._number = row.Label().OneLine().Left().Wide(60).Tint(Theme.Muted);
        entry._name = row.Label().OneLine().Left().Grow();
    });

    public EnemyType Type { get; private set; }

    public void SetData(EnemyType type, int index, EnemyData data, BestiaryPage page, bool hasKilled)
    {
        (Type, _data, _page, GameObject.Name) = (type, data, page, $"{type}");
        _number.Text = $"{index + 1:000}";
        _name.Text = hasKilled ? Terms.Get(data.GetLocalizedBestiaryNameTerm(type)) : Nameless;
        // The test for kills comes first, so an undefeated enemy stays muted even when its record
        // has bHighlight set.
        _name.Color = !hasKilled ? Theme.Muted : data.bHighlight ? Theme.Highlight : Theme.Bone;
    }

    protected override void OnSelected()
    {
        this.Backing.Enabled = true;
        _page.SetInfoPanel(Type, _data);
    }

    protected override void OnDeselected() => this.Backing.Enabled = false;
}
