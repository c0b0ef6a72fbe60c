namespace Gravelight.Objects;

/// <summary>A whole number of coins.</summary>
public abstract class CoinBag(bool feedsGoldFever, float volume = .5f) : Consumable
{
    [Inject] readonly GoldFeverController _goldFever = null!;

    protected override void Apply()
    {
        if (feedsGoldFever) _goldFever.OnCoinPickup(this);
        PlayerOptions.AddCoins((int)Value);
        Play(SfxType.Coin, volume);
    }
}

/// <summary>The small bag that props drop.</summary>
public sealed class CoinBag1() : CoinBag(feedsGoldFever: true);

/// <summary>The bag that a level-up offers when nothing else is left.</summary>
public sealed class CoinBag2() : CoinBag(feedsGoldFever: false);

/// <summary>The large bag that props drop.</summary>
public sealed class CoinBagMax() : CoinBag(feedsGoldFever: true, volume: .65f);

/// <summary>The level-up's bag, and the choice to take it from now on without being asked.</summary>
public sealed class AlwaysCoinBag2() : CoinBag(feedsGoldFever: false)
{
    protected override void Apply()
    {
        base.Apply();
        _gameManager.AlwaysCoinBag = true;
    }

    protected override void Record()
    {
        AddToRunPickups(ItemType.COINBAG2);
        SetHasSeenItem();
    }
}
