namespace Gravelight.Objects.Weapons;

/// <summary>Arcs up over the character, each shot of a volley in the next colour.</summary>
public sealed class Silf3Projectile : SilfProjectile
{
    const int Colours = 9;
    const float ArcHeight = 1.5f, ArcSpread = 0.5f;

    /// <summary>One ribbon a colour.</summary>
    public static new IEnumerable<string> TrailSprites => Enumerable.Range(1, Colours).Select(Prism);

    protected override string GetTrailTextureName() => Prism(_indexInWeapon % Colours + 1);

    static string Prism(int colour) => $"Prism{colour}_8px";

    protected override Vector2 BendTowards(Vector2 target) => PlayerPos + new Vector2((Rng.Value - 0.5f) * ArcSpread, ArcHeight);
}
