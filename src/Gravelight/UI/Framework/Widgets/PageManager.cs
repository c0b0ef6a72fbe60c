/*
 * Each turn goes through TurnTo, which activates the matching page and rewrites the counter;
 * enabling starts again at the first page.
 */
namespace Gravelight.UI;

/// <summary>Leafs through some objects, one showing at a time, round and round.</summary>
public sealed class PageManager : UIComponent
{
    int _pageIndex;

    public List<GameObject> Pages { get; init; } = [];
    public required Label PageCount { get; init; }

    public void NextPage() => TurnTo(_pageIndex + 1);

    public void PreviousPage() => TurnTo(_pageIndex - 1);

    protected override void OnEnable() => TurnTo(0);

    void TurnTo(int index)
    {
        // With 3 pages, 3 wraps to 0 and -1 to 2.
        _pageIndex = Maths.Repeat(index, Math.Max(1, Pages.Count));
        for (var i = 0; i < Pages.Count; i++) Pages[i].SetActive(i == _pageIndex);
        PageCount.Text = $"{_pageIndex + 1} / {Pages.Count}";
    }
}
