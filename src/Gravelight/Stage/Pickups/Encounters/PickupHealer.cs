/*
 * Shows a still figure circled by seven black eyes; a touch requests the healer scene and ends the
 * encounter. SetData creates the eyes and Despawn destroys them, so the calls must come in pairs.
 */
namespace Gravelight.Objects;

/// <summary>The healer, circled by eyes, who makes one offer and leaves.</summary>
public sealed class PickupHealer : Encounter
{
    const float OrbitRadius = 1.08f, DegreesPerMs = -1, PictureScale = 4;

    Orbits _eyes = null!;

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        SetFrame("Healer");
        body.setCircle(64, -48, -48);
        Rend.SetScale(PictureScale);
        _eyes = new Orbits(Enumerable.Range(0, Orbits.Count).Select(_ => MakeEye()), OrbitRadius);
    }

    public override void InternalUpdate()
    {
        // The base update is not called, so depth is set here, before the eyes take theirs from
        // it.
        setDepth((int)(DepthLead - DistanceBelowPlayer));
        position = SafeXY();
        _eyes.Turn(DegreesPerMs);
        for (var i = 0; i < Orbits.Count; i++)
        {
            // Eye 4 uses radii 8 and 9, which wrap to 1 and 2; unequal radii make its orbit an
            // ellipse.
            var radii = new Vector2(_eyes.Radius(2 * i), _eyes.Radius(2 * i + 1));
            _eyes.Satellites[i].SetPosition(position + radii * Maths.Direction(_eyes.Angle(i))).SetDepth(Depth + 2);
        }
    }

    public override void GetTaken()
    {
        if (DisableGet) return;
        _gameManager.StartHealerScene = true;
        base.GetTaken();
    }

    public override void Despawn()
    {
        _eyes.Destroy();
        base.Despawn();
    }

    SpriteRenderer MakeEye() => this.AddSprite(position, "vfx", "eyeanim_0").SetTintFill(true, Color.Black);
}
