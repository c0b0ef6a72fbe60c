namespace Gravelight.Objects;

/// <summary>Kills the enemies in sight.</summary>
public class Rosary : Consumable
{
    protected override IReadOnlyList<Sprite> IdleFrames => Frames("Rosary", 3);

    protected override void Apply() => _gameManager.RosaryDamage();
}
