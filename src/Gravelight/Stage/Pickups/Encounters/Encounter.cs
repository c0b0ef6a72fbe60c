namespace Gravelight.Objects;

/// <summary>Somebody who stands on the map and waits to be met: no magnet moves them, and no weapon erases them.</summary>
public abstract class Encounter : Pickup
{
    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        // Being on their way already, as far as the magnet knows, they give off no sparks.
        (GoToPlayer, IsStationary, ResRosary) = (true, true, 1);
    }
}
