namespace Gravelight.Objects;

/// <summary>A pursuer whose pace the stage event that calls it may raise.</summary>
public interface IHastened
{
    void MulSpeed(float factor);
}
