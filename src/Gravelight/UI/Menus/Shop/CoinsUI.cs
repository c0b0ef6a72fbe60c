namespace Gravelight.UI;

/// <summary>The player's gold, on a plate: whole coins only, so it never claims a coin the player has not got.</summary>
public sealed class CoinsUI : UIComponent
{
    const float MostShown = 999999;

    [Inject] readonly PlayerOptions _playerOptions = null!;

    public required PriceUI PriceValue { get; init; }

    public static CoinsUI AddTo(UIComponent parent)
    {
        var plate = parent.Row().Named("Gold").Framed(Surface.Plate).Size(246, Theme.ButtonHeight);
        return plate.Add(new CoinsUI { PriceValue = PriceUI.AddTo(plate) });
    }

    protected override void OnFirstFrame()
    {
        ShowGold();
        _playerOptions.GoldUpdated += ShowGold;
    }

    protected override void OnDestroy() => _playerOptions.GoldUpdated -= ShowGold;

    void ShowGold() => PriceValue.SetPrice(MathF.Min(MathF.Floor(_playerOptions.Config.Coins), MostShown));
}
