/*
 * Takes a hazard zone from the pool at the active character's position and sizes it to cross the
 * whole camera view. The public methods differ only in skin, duration and direction.
 */
namespace Gravelight.Tools;

/// <summary>Lays each kind of a boss's hazard zone on the player.</summary>
public sealed class TestDamagingZones : GameBehaviour
{
    const float Thickness = 100, Damage = 12, HitBoxDelayMillis = 500;

    [Inject] readonly GameSessionData _gameSessionData = null!;

    public void TestWeapons() => Lay(DamagingZone.SkinWeapons, 10000, isColumn: true);

    public void TestCoffins() => Lay(DamagingZone.SkinCoffins, 10000, isColumn: true);

    public void TestTrainees() => Lay(DamagingZone.SkinTrainees, 5000, isColumn: false);

    public void TestExplosions() => Lay(DamagingZone.SkinExplosions, 9000, isColumn: false);

    void Lay(string skin, float millis, bool isColumn)
    {
        // World units become pixels here, to match the thickness of 100.
        var view = Camera.Main.OrthographicBounds().Size * Sprite.DefaultPixelsPerUnit;
        var zone = DamagingZone.Pool.Take(_gameSessionData.ActiveCharacter.position);
        Vector2 size = isColumn ? new(Thickness, view.Y) : new(view.X, Thickness);
        zone.Init(size, Damage, millis, HitBoxDelayMillis, skin, follow: true);
        (zone.LockX, zone.LockY) = (!isColumn, isColumn);
    }
}
