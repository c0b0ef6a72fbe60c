namespace Gravelight.Objects;

/// <summary>The invisible circle around the player inside which pickups start to fly to them.</summary>
public sealed class MagnetZone : ArcadeSprite
{
    [Inject] readonly GameSessionData _gameSessionData = null!;

    public static Template<MagnetZone> Template { get; } = new(o =>
    {
        o.Child("Dot").AddSprite(SpriteManager.GetSprite("WhiteDot", "vfx")).Enabled = false;
        return o.Add<MagnetZone>();
    });

    /// <summary>In pixels. Call <see cref="RefreshSize"/> after changing it.</summary>
    public float Radius { get; set; } = 30;

    /// <summary>One plus the sum of the bonuses, as the stat panel shows it.</summary>
    public float Percentage { get; set; } = 1;

    public void Init()
    {
        Transform.LocalScale = _gameSessionData.ActiveCharacter.Transform.LocalScale;
        ArcadePhysics.scene.add.existing(this);
        RefreshSize();
    }

    public void RefreshSize() => body!.setCircle(Radius, -Radius, -Radius);

    /// <summary>Applies a magnet bonus: 0.5 widens the circle by half.</summary>
    public void Grow(float bonus)
    {
        if (bonus <= 0) return;
        Radius *= 1 + bonus;
        Percentage += bonus;
        RefreshSize();
    }
}
