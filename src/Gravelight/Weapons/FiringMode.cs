namespace Gravelight.Objects.Weapons;

/// <summary>What makes a weapon fire, besides its level-ups.</summary>
public enum FiringMode
{
    /// <summary>A looping timer of the weapon's interval.</summary>
    Timer,

    /// <summary>Time summed up frame by frame, to which walking may add.</summary>
    Accumulator,

    /// <summary>Only a call of <see cref="Weapon.Fire"/>.</summary>
    Manual,
}
