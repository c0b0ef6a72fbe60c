/*
 * A pickup whose pooled type says only RELIC, while ItemType says which relic it is, so
 * SetItemType has to follow SetData before the player can take it.
 */
namespace Gravelight.Objects;

/// <summary>A relic lying on the map: found once, and kept for good.</summary>
public sealed class PickupRelic : FloatingPickup
{
    public ItemType ItemType { get; private set; }

    protected override float GroundDepth => Depth - DepthLead;

    protected override bool ShadowFollows => true;

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        ShowCursor(alpha: 1, scale: 2, colour: "#00ff00");
    }

    public void SetItemType(ItemType relic)
    {
        ItemType = relic;
        SetFrame(_gameManager.DataManager.AllItems.GetValueOrDefault(relic)?.frameName);
    }

    public override void GetTaken()
    {
        // The base method makes this check too, but by then the relic would already be queued and
        // marked as seen.
        if (DisableGet) return;
        _gameManager.AddRelicToQueue(ItemType);
        SetHasSeenItem(ItemType);
        base.GetTaken();
    }

    protected override void TrackItemPickup() => PlayerOptions.TrackItemPickup(ItemType);
}
