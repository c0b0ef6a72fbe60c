namespace Gravelight.Objects.Weapons;

/// <summary>The vortex's unseen circle. It weakens what it touches just as the garlic's does; the weapon draws the whirl.</summary>
public sealed class VortexProjectile : GarlicProjectile;
