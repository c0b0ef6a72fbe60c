/*
 * Lists the power-ups on offer, sells their ranks and refunds them. OnShowStart rebuilds the list
 * through Populate and passes the first entry to SetInfo, which fills the details card and sets
 * _selected; an entry that gets selected calls SetInfo too. Purchases act on _selected. Signals
 * announce a sale or refund, while the page itself updates the entries' slots.
 */
namespace Gravelight.UI;

/// <summary>The shop of permanent power-ups: it sells one rank at a time, and takes everything back at once.</summary>
public sealed partial class PowerUpsPage : BaseUIPage
{
    static readonly Color MaxColor = Theme.MaxedCard;

    /// <summary>The entries whose way up leads to the refund button, whatever the width of a row.</summary>
    const int EntriesUnderTheRefund = 4;

    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly DataManager _dataManager = null!;
    [Inject] readonly PlayerStats _playerStats = null!;

    PowerUpItemUI? _selected;

    static Template<PowerUpItemUI> PowerUpTemplate => PowerUpItemUI.Template;

    public List<PowerUpItemUI> Entries { get; } = [];

    public void SetInfo(PowerUpItemUI entry)
    {
        var (data, type) = (entry.Data, entry.Type);
        (_name.Term, _description.Term) = (data.GetLocalizedName(type), data.GetLocalizedDescription(type));
        (_icon.Sprite, _frame.Sprite) = (SpriteManager.GetSprite(data.frameName), PowerUpItemUI.FrameOf(data));
        // Cut to a whole number just as PurchaseSelected does, so the price shown is the price
        // charged.
        _price.SetPrice((int)_playerStats.GetPrice(type));
        _price.SetShown(!entry.IsMaxedOut);
        BuyButton.SetShown(!entry.IsMaxedOut);
        CompleteText.SetShown(entry.IsMaxedOut);
        _details.Backing.Color = entry.IsMaxedOut ? MaxColor : Color.White;
        _selected = entry;
        // Down from the refund button returns to the entry last shown, so this is set anew for
        // each one.
        _refundButton.Navigation = new(NavigationMode.Explicit, Up: BackButtonController.Instance.Widget, Down: entry.Selectable);
    }

    public void PurchaseSelected()
    {
        if (_selected is not { } entry) return;
        var price = (int)_playerStats.GetPrice(entry.Type);
        // The order matters, since UpdateAfterPurchase already lights a slot: with 199 coins and a
        // price of 200, the check stops before it. When no rank is left it returns false, and
        // nothing is charged.
        if (_playerOptions.Config.Coins < price || !entry.UpdateAfterPurchase()) return;
        SignalBus.Fire(new BuyPowerUpSignal(entry.Type, price));
        _playerOptions.RemoveCoins(price, removeFromLifetime: false);
        // Asks for the price again and, after the last rank, swaps the buy button for the
        // completion text.
        SetInfo(entry);
        SoundManager.PlaySound(SfxType.ClickIn);
    }

    public void RefundPowerUps()
    {
        SignalBus.Fire<RefundPowerUpsSignal>();
        ResetAll();
        if (_selected is not null) SetInfo(_selected);
    }

    public void ResetAll()
    {
        foreach (var entry in Entries) entry.Reset();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        Populate();
        ForceScrollAlignment();
        if (Entries.Count == 0) return;
        SetInfo(Entries[0]);
        After(Wait.NextFrame, () =>
        {
            Entries[0].Selectable.Select();
            // In landscape, with six to a row, these are the first four of the top row; in
            // portrait, with three, they are the top row and one entry below it.
            foreach (var entry in Entries.Take(EntriesUnderTheRefund)) PinNavigation(entry.Selectable, up: _refundButton);
        });
    }

    protected override void OnEnterPressed()
    {
        // Enter pressed on another control, such as the refund button, must not buy anything.
        if (Focus.Selected?.GameObject.Find<PowerUpItemUI>() is not null) PurchaseSelected();
    }

    void Populate()
    {
        _content.Clear();
        Entries.Clear();
        var owned = _playerStats.GetOwnedPowerUps();
        foreach (var (type, ranks) in _dataManager.GetConvertedPowerUpData())
        {
            var data = ranks[0];
            // An unlocked type is listed even if its data hides it, and its maximum rank comes
            // from the player's options.
            if (_playerOptions.Config.UnlockedPowerUpRanks.Contains(type))
                (data.hidden, data.unlockedRank) = (false, _playerOptions.GetPowerUpMaxRank(type));
            // Tested after the override above, so a type unlocked there can still appear.
            if (data.hidden || data.unlockedRank == 0) continue;
            Entries.Add(PowerUpTemplate.Create(_content.Transform));
            // A type with no owned record starts at rank 0; unlockedRank gives the number of
            // slots.
            Entries[^1].SetData(data, type, this, owned.GetValueOrDefault(type)?._Level ?? 0, data.unlockedRank);
        }
    }
}
