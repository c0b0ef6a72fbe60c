namespace Gravelight.Framework;

/// <summary>Puts a ring at its own position, to see where an origin moves it.</summary>
public sealed class TestPhaserSprite : Component
{
    PhaserSprite? _phaserSprite;

    public PhaserSprite TestAddSprite() =>
        _phaserSprite = PhaserWorld.Instance.AddPhaserSprite(Transform.Position, "vfx", "sPFX_ring_64");

    public void TestSetOrigin(Vector2 origin) => (_phaserSprite ?? TestAddSprite()).setOrigin(origin);
}
