namespace Gravelight.Objects.Weapons;

/// <summary>Owns the carts that roll out of broken props. It is held, hidden, until a little after the last of them.</summary>
public sealed class CartWeapon : Weapon
{
    const float MinIntervalMs = 10_000, HeldMs = 5000;

    Timer? _removal;

    /// <summary>Where the next cart starts.</summary>
    public Vector2? Location { get; private set; }

    public override int PAmount() => 1;

    /// <summary>Drawn anew for every hit.</summary>
    public override float PPower() => Player.PlayerStats.Power * CurrentWeaponData.power * Rng.Range(1f, 3f);

    public override float PInterval() =>
        MathF.Max(Interval * MathF.Max(Player.PlayerStats.Cooldown, MinCooldown), MinIntervalMs);

    public void RollFrom(Vector2 location)
    {
        Location = location;
        Fire();
        _removal?.Cancel();
        _removal = Life.After(HeldMs, () => GameMan.RemoveHiddenWeaponFromActivePlayer(Type));
    }
}
