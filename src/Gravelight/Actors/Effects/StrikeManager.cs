namespace Gravelight.Objects;

/// <summary>Calls strikes down around the player.</summary>
public abstract class StrikeManager<T>(string poolName, Template<T> template, float damage) : BlastManager<T>(poolName, template)
    where T : Strike
{
    const float Radius = .6f;

    /// <param name="radiusMul">At 1, it lands within a quarter of the view to each side.</param>
    public void ShootOne(float radiusMul = 1)
    {
        var scatter = new Vector2(Rng.Value - .5f, Rng.Value - .5f) * RenderingHelper.GetRendererSize() / 2;
        ShootOneAt(GM.Core.Player.CurrentPos + scatter * radiusMul);
    }

    public void ShootOneAt(Vector2 position) => Take(position).Init(damage, Radius);
}
