namespace Gravelight.Framework;

/// <summary>Starts on the open plain, inside three rings of corn.</summary>
public sealed class Spell_PopTheCorn : SpellModifier
{
    const int CobsPerRing = 36;
    static readonly float[] Rings = [1.25f, 1.75f, 2.25f];

    public override void Prepare(PlayerOptionsData profile, DataManager data) =>
        (profile.SelectedStage, profile.SelectedBGM) = (StageType.GREENACRES, data.GetConvertedStages()[StageType.GREENACRES][0].BGM);

    public override void Activate(GameManager game)
    {
        for (var i = 0; i < CobsPerRing; i++)
        {
            foreach (var radius in Rings)
            {
                var place = game.Player.position + radius * Maths.Bearing(i * MathF.Tau / CobsPerRing);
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
    const float CloverStepDegrees = 108, CloverStaggerSeconds = .1f;

    (StageType Stage, CharacterType Character, BgmModType Mood, BgmType Song) _saved;

    public override void Prepare(PlayerOptionsData profile, DataManager data)
    {
        _saved = (profile.SelectedStage, profile.SelectedCharacter, profile.SelectedBGMMod, profile.SelectedBGM);
        (profile.SelectedCharacter, profile.SelectedBGMMod, profile.SelectedBGM) = (CharacterType.TATANKA, BgmModType.Hyper, BgmType.BGM_Gatti);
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
        var place = game.Player.position + game.scene.renderer.width / 2 * Maths.Bearing(index * CloverStepDegrees * Maths.Deg2Rad);
        if (game.MakePickup(place, ItemType.CLOVER) is not { } clover) return;
        (clover.GoToPlayer, clover.UseInternalTimeCalc) = (true, false);
        Tweener.Of(clover, static c => c.Time, static (c, time) => c.Time = time, 1, .016f).After(index * CloverStaggerSeconds).SetGameId();
    }
}

/// <summary>The pull of a planet: the magnet reaches twice as far.</summary>
public abstract class PlanetSpell : SpellModifier
{
    public override void Activate(GameManager game)
    {
        game.Player.CurrentCharacterData.speed -= .4f;
        game.Player.CurrentCharacterData.moveSpeed += .25f;
        game.Magnet.Grow(1);
    }
}

public sealed class Spell_Jupiter : PlanetSpell;

public sealed class Spell_Mars : PlanetSpell;
