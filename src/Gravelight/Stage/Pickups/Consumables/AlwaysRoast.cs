namespace Gravelight.Objects;

/// <summary>
/// The level-up's food, or coins for a healthy player, and the choice to take it from now on without being asked.
/// </summary>
public sealed class AlwaysRoast : Consumable
{
    const int CoinsInstead = 25;

    ItemType _given;

    protected override void Apply()
    {
        _gameManager.AlwaysRoast = true;
        _given = Player.CurrentHp < Player.MaxHp() ? ItemType.ROAST : ItemType.COINBAG2;
        if (_given == ItemType.ROAST)
        {
            Heal(Value);
        }
        else
        {
            PlayerOptions.AddCoins(CoinsInstead);
            Play(SfxType.Coin, .5f);
        }
    }

    protected override void AfterTaken() => Play(SfxType.Roast, .6f);

    protected override void Record() => AddToRunPickups(_given);
}
