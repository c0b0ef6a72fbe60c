namespace Gravelight.Objects;

/// <summary>Holds a character's weapons and gives each its turn every frame.</summary>
public sealed class CharacterWeaponsManager : EquipmentManager
{
    /// <summary>While set, no weapon is updated.</summary>
    public bool Disabled { get; set; }

    public Weapon? GetWeaponByType(WeaponType type, bool searchHidden = false) =>
        GetEquipmentByType(type, searchHidden) as Weapon;

    protected override void OnUpdate()
    {
        if (PauseSystem.Paused || Disabled) return;
        Update(ActiveEquipment);
        Update(HiddenEquipment);
    }

    static void Update(List<Equipment> weapons)
    {
        // Backwards, since a weapon may remove itself in its turn.
        for (var i = weapons.Count - 1; i >= 0; i = Math.Min(i, weapons.Count) - 1) weapons[i].InternalUpdate();
    }
}
