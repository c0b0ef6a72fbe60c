namespace Gravelight.Objects.Weapons;

/// <summary>A flame of the fiery breath that flies backwards.</summary>
public sealed class NdujaCounterProjectile : NdujaProjectile
{
    public NdujaCounterProjectile() => IsPlayerFacing = false;
}
