namespace Gravelight.Objects.Weapons;

/// <summary>A companion's cat. Its coats are those its weapon offers.</summary>
public sealed class GattiCounterProjectile : GattiProjectile;
