/*
 * Gives each spell its effect through two hooks: Prepare edits the profile's choices before the
 * run is launched, and Activate acts on the run once it exists. SpellsManager calls both on the
 * same instance, which waits in its queue in between, so a spell can carry state from one to the
 * other, as Spell_Kamiki does with the choices it puts back.
 */
namespace Gravelight.Framework;

/// <summary>Starts on the open plain, inside three rings of corn.</summary>
public sealed class Spell_PopTheCorn : SpellModifier
{
    /// <summary>
    /// One cob every 10 degrees in each ring, 108 in all.
    /// </summary>
    const int CobsPerRing = 36;
    static readonly float[] Rings = [1.25f, 1.75f, 2.25f];

    public override void Prepare(PlayerOptionsData profile, DataManager data)
    {
        profile.SelectedStage = StageType.GREENACRES;
        profile.SelectedBGM = data.GetConvertedStages()[StageType.GREENACRES][0].BGM;
    }

    public override void Activate(GameManager game)
    {
        for (var i = 0; i < CobsPerRing; i++)
        {
            foreach (var radius in Rings)
            {
                var place = game.Player.position + radius * Maths.Bearing(i * MathF.Tau / CobsPerRing);
                // Only the picture becomes corn; the pickup stays a ROAST. Where MakePickup gives
                // null, that cob is left out.
                game.MakePickup(place, ItemType.ROAST)?.setFrame(SpriteManager.GetSprite("corn"));
            }
        }
    }
}

/// <summary>Goes back to the stage that is otherwise seen only once.</summary>
public sealed class Spell_SeeItAgain : SpellModifier
{
    public override void Prepare(PlayerOptionsData profile, DataManager data)
    {
        profile.SelectedStage = StageType.STAGEX;
        if (!Stage.GetValidCharacters().Contains(profile.SelectedCharacter)) profile.SelectedCharacter = CharacterType.ZIVIRUD;
    }
}

/// <summary>A festival: fireworks, lanterns and a shower of clovers, for one run only.</summary>
public sealed class Spell_Kamiki : SpellModifier
{
    const int Clovers = 10;
    /// <summary>
    /// Ten steps of 108 degrees make three full turns, so the clovers take ten different bearings
    /// 36 degrees apart, while neighbours in time start far apart: 0, 108, 216, 324, 72 and so on.
    /// </summary>
    const float CloverStepDegrees = 108, CloverStaggerSeconds = .1f;

    (StageType Stage, CharacterType Character, BgmModType Mood, BgmType Song) _saved;

    public override void Prepare(PlayerOptionsData profile, DataManager data)
    {
        // Has to come before the assignments below, or the festival's own choices would be saved
        // and later restored.
        _saved = (profile.SelectedStage, profile.SelectedCharacter, profile.SelectedBGMMod, profile.SelectedBGM);
        profile.SelectedCharacter = CharacterType.TATANKA;
        (profile.SelectedBGM, profile.SelectedBGMMod) = (BgmType.BGM_Gatti, BgmModType.Hyper);
    }

    public override void Activate(GameManager game)
    {
        game.SignalBus.Fire(new AddWeaponToCharacterSignal(WeaponType.JUBILEE));
        game.SignalBus.Fire(new AddWeaponToCharacterSignal(WeaponType.CHERRY));
        game.SignalBus.Fire(new AddAccessoryToCharacterSignal(WeaponType.LUCK));
        game.Stage.DebugSpawnDestructibles(1);

        var profile = game.Profile;
        (profile.SelectedStage, profile.SelectedCharacter, profile.SelectedBGMMod, profile.SelectedBGM) = _saved;
        for (var i = 0; i < Clovers; i++) SendClover(game, i);
    }

    static void SendClover(GameManager game, int index)
    {
        var direction = Maths.Bearing(index * CloverStepDegrees * Maths.Deg2Rad);
        var place = game.Player.position + game.scene.renderer.width / 2 * direction;
        if (game.MakePickup(place, ItemType.CLOVER) is not { } clover) return;
        (clover.GoToPlayer, clover.UseInternalTimeCalc) = (true, false);
        GameManager.SendToPlayerAfter(clover, index * CloverStaggerSeconds);
    }
}

/// <summary>The pull of a planet: the magnet reaches twice as far.</summary>
public abstract class PlanetSpell : SpellModifier
{
    /// <summary>
    /// The changes are relative to the character's present values, so a second planet spell in the
    /// same run adds to the first.
    /// </summary>
    public override void Activate(GameManager game)
    {
        game.Player.CurrentCharacterData.speed -= .4f;
        game.Player.CurrentCharacterData.moveSpeed += .25f;
        game.Magnet.Grow(1);
    }
}

public sealed class Spell_Jupiter : PlanetSpell;

public sealed class Spell_Mars : PlanetSpell;
