namespace Gravelight.UI;

/// <summary>The button that opens the music choice in portrait, once its relic has been found.</summary>
public sealed class MusicButtonMobile : MobileConfig
{
    PlayerOptions _playerOptions = null!;

    /// <summary>Covers the screen while the choice is open; a click on it closes the choice.</summary>
    public required Button Fader { get; init; }

    public override void Apply()
    {
        base.Apply();
        if (!HasInitialized) return;
        var isLocked = _playerOptions.IsInitialized && !_playerOptions.Config.CollectedItems.Contains(ItemType.RELIC_BANGER);
        if (!UIHelper.IsPortrait || isLocked) GameObject.SetActive(false);
    }

    public void Open()
    {
        Fader.SetShown(true);
        Fader.Clicked += Close;
    }

    public void Close()
    {
        Fader.Clicked -= Close;
        Fader.SetShown(false);
    }

    void Construct(PlayerOptions playerOptions) => _playerOptions = playerOptions;
}
