namespace Gravelight.Objects;

/// <summary>A rosary that the stage's script is waiting for. To the player, and in the profile, it is a plain one.</summary>
public sealed class RosaryX : Rosary
{
    public override void SetData(ItemType itemType)
    {
        base.SetData(ItemType.ROSARY);
        ResRosary = 1;
    }

    // The script hears of the rosary at the first touch, even one that a glide toward the player keeps from taking it.
    protected override void Touched() => _gameManager.Stage.FancyBg?.RosaryTriggered();
}
