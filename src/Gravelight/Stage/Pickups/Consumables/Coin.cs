/*
 * Reports the coin to the gold fever, then pays its value; the record is a run counter, replacing
 * the default entries.
 */
namespace Gravelight.Objects;

/// <summary>A single coin.</summary>
public sealed class Coin : Consumable
{
    [Inject] readonly GoldFeverController _goldFever = null!;

    protected override void Apply()
    {
        _goldFever.OnCoinPickup(this);
        PlayerOptions.AddCoins(Value);
        SoundManager.PlaySound(SfxType.Coin, new() { Volume = .5f }, 1, 1);
    }

    protected override void Record() => Profile.RunPickups_Coins++;
}
