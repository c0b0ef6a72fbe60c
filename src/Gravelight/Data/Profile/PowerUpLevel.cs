namespace Gravelight.Data;

/// <summary>How many ranks of a shop power-up have been bought.</summary>
public sealed class PowerUpLevel
{
    public PowerUpType PowerUp;
    public int Level;
}
