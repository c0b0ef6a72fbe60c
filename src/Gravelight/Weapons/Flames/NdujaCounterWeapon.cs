namespace Gravelight.Objects.Weapons;

/// <summary>The breath's companion, which burns what is behind.</summary>
public sealed class NdujaCounterWeapon : FireBreathWeapon;
