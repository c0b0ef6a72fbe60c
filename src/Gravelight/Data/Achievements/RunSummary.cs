namespace Gravelight.Data;

/// <summary>A weapon or passive item that the character holds.</summary>
public readonly record struct HeldEquipment(WeaponType Type, int Level, bool IsPowerUp = false);

/// <summary>What the achievement and secret rules know of the run at the moment of a check.</summary>
public sealed record RunSummary
{
    public int Level { get; init; } = 1;
    public float Curse { get; init; } = 1;
    public float Seconds { get; init; }
    public int BanishedCount { get; init; }
    public IReadOnlyList<HeldEquipment> Weapons { get; init; } = [];
    public IReadOnlyList<HeldEquipment> Passives { get; init; } = [];

    /// <summary>-1 for what the character does not hold.</summary>
    public int LevelOf(WeaponType type) =>
        Weapons.Concat(Passives).Where(held => held.Type == type).Select(held => held.Level).FirstOrDefault(-1);

    public bool Holds(WeaponType type) => LevelOf(type) >= 0;
}
