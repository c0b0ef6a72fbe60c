namespace Gravelight.Objects;

/// <summary>A single coin.</summary>
public sealed class Coin : Consumable
{
    static readonly SoundManager.SoundConfig Clink = new() { Volume = .5f };

    [Inject] readonly GoldFeverController _goldFever = null!;

    protected override void Apply()
    {
        _goldFever.OnCoinPickup(this);
        PlayerOptions.AddCoins(Value);
        SoundManager.PlaySound(SfxType.Coin, Clink, 1, 1);
    }

    protected override void Record() => Profile.RunPickups_Coins++;
}
