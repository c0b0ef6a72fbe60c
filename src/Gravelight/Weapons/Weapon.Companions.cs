namespace Gravelight.Objects.Weapons;

// The hidden twins that one arcana gives some weapons. They follow their weapon's level-ups, and outlast it.
public partial class Weapon
{
    readonly List<Weapon> _companions = [];

    protected virtual bool SharesLimitBreaks => true;

    /// <summary>For <see cref="CheckArcanas"/>: adds a companion and raises it to a level, or as far as its data goes.</summary>
    /// <param name="prepare">Runs before the level-ups, each of which fires a volley.</param>
    /// <returns>Nothing without the arcana, or when the character has such a companion already.</returns>
    protected Weapon? AddCompanionUnderAquarius(WeaponType type, int level, Action<Weapon>? prepare = null) =>
        Player.WeaponsManager.GetWeaponByType(type, searchHidden: true) is null
            ? KeepCompanionUnderAquarius(type, level, prepare)
            : null;

    /// <summary>Like <see cref="AddCompanionUnderAquarius"/>, but also takes over a companion that is there already.</summary>
    protected Weapon? KeepCompanionUnderAquarius(WeaponType type, int level, Action<Weapon>? prepare = null)
    {
        if (!HasActiveArcanaOfType(ArcanaType.T01_AQUARIUS) || GameMan.AddHiddenWeapon(type) is not { } companion) return null;
        if (!_companions.Contains(companion)) _companions.Add(companion);
        prepare?.Invoke(companion);
        while (companion.Level < level && companion.LevelUp()) { }
        return companion;
    }
}
