namespace Gravelight.Objects;

/// <summary>A boss's chest. It waits where it fell, with an arrow pointing at it.</summary>
public sealed class TreasureChest : Consumable
{
    static readonly ItemType[] CountedAs = [ItemType.STATS_TREASURE_1, ItemType.STATS_TREASURE_2, ItemType.STATS_TREASURE_3];

    public Treasure Treasure { get; private set; } = new();

    public void SetData(ItemType itemType, Treasure treasure)
    {
        SetData(itemType);
        // Being on its way already, as far as the magnet knows, it gives off no sparks.
        IsStationary = GoToPlayer = true;
        body.setCircle(16, -8, -8);
        Treasure = treasure;
        ShowCursor(alpha: .75f, scale: 2, pointsOnScreen: true);
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        position = SafeXY();
    }

    public override void Despawn()
    {
        HideCursor();
        base.Despawn();
    }

    protected override void Apply() => _gameManager.AddTreasureToQueue(Treasure);

    protected override void TrackItemPickup()
    {
        if (Treasure.level < 1 || Treasure.level > CountedAs.Length) return;
        PlayerOptions.TrackItemPickup(CountedAs[Treasure.level - 1]);
        AddToRunPickups(CountedAs[Treasure.level - 1]);
    }
}
