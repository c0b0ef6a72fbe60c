namespace Gravelight.UI;

/// <summary>What one weapon did in a run.</summary>
public sealed record StatsDisplay(
    string Name, int Level, string WeaponFrameName, float InflictedDamage, float Lifetime, float Dps)
{
    public bool IsBestDps { get; set; }
    public bool IsBestRaw { get; set; }
}
