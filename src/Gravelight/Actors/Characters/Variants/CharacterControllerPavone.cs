namespace Gravelight.Objects;

/// <summary>Its two birds grow with it, and each revival clears the screen.</summary>
public sealed class CharacterControllerPavone : CharacterController
{
    const int LevelsPerBirdLevel = 5, TopBirdLevel = 8;

    public override void LevelUp()
    {
        base.LevelUp();
        Raise(WeaponType.SILF2);
        Raise(WeaponType.SILF);
    }

    public override void Revive(float percentage)
    {
        base.Revive(percentage);
        Game.RosaryDamage();
    }

    void Raise(WeaponType type)
    {
        // Only the birds that follow her: one she picks herself grows by its own level-ups, and may still bring their union.
        if (WeaponsManager.GetWeaponByType(type, searchHidden: true) is not { } bird) return;
        if (bird.Level < Math.Min(Level / LevelsPerBirdLevel, TopBirdLevel)) bird.LevelUp();
        bird.SkipAddingEvolution = true;
    }
}
