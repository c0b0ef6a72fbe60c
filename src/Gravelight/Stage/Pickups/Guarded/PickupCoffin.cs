namespace Gravelight.Objects;

/// <summary>The coffin in which a stage's character sleeps.</summary>
public sealed class PickupCoffin : CoffinPickup;
