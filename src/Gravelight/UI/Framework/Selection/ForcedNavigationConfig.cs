namespace Gravelight.UI;

/// <summary>Overrides another widget's navigation while its own object shows, from its second showing on.</summary>
public sealed class ForcedNavigationConfig : UIComponent
{
    Navigation _cached;
    bool _isLive;

    public required Selectable Target { get; init; }
    public Selectable? OnUp { get; init; }
    public Selectable? OnDown { get; init; }
    public Selectable? OnLeft { get; init; }
    public Selectable? OnRight { get; init; }

    /// <summary>Tried in turn when <see cref="OnUp"/> is hidden.</summary>
    public List<Selectable> FallbackUpSelections { get; init; } = [];

    protected override void OnEnable()
    {
        if (!_isLive) return;
        _cached = Target.Navigation;
        var up = OnUp is { GameObject.IsActive: false }
            ? AdvancedNavigationConfig.FirstActive(FallbackUpSelections) ?? OnUp : OnUp;
        Target.Navigation = new Navigation(NavigationMode.Explicit, up, OnDown, OnLeft, OnRight);
    }

    protected override void OnDisable()
    {
        if (_isLive) Target.Navigation = _cached;
        _isLive = true;
    }
}
