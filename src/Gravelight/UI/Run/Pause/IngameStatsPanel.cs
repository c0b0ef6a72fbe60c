namespace Gravelight.UI;

/// <summary>Brings a stat panel up to date with the playing character each time it is shown.</summary>
public sealed class IngameStatsPanel : UIComponent
{
    [Inject] readonly GameSessionData _session = null!;

    public required StatsPanelUI Stats { get; init; }

    public static IngameStatsPanel AddTo(UIComponent parent)
    {
        var stats = StatsPanelUI.AddTo(parent);
        return stats.Add(new IngameStatsPanel { Stats = stats });
    }

    protected override void OnEnable()
    {
        if (!_session.ActiveCharacter.Exists()) return;
        Stats.Initialize();
        Stats.SetValues();
    }
}
