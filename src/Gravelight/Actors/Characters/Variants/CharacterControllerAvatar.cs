namespace Gravelight.Objects;

/// <summary>Starts with the fire arcana on top of the usual ones, and flickers even when standing.</summary>
public sealed class CharacterControllerAvatar : CharacterController
{
    protected override void MakeLevelOne()
    {
        base.MakeLevelOne();
        MakeHitsSparkle();
        DamageVfx.SetTint(0xffffbb, 0xff0000);

        var (arcanas, profile) = (Game.ArcanaManager, Game.Profile);
        arcanas.ActiveArcanas.Add(ArcanaType.T19_FIRE);
        arcanas.TriggerArcana(ArcanaType.T19_FIRE);
        arcanas.MaxArcanasPerRun++;
        if (profile.SelectedMazzo) Game.GiveMainArcana = true;
        if (!profile.UnlockedWeapons.Contains(WeaponType.MISSPELL)) profile.UnlockedWeapons.Add(WeaponType.MISSPELL);
    }

    protected override void OnStop() => StopWiggle();
}
