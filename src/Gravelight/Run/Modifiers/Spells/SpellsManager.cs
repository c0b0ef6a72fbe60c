namespace Gravelight.Framework;

/// <summary>A secret that, typed on the secrets page, starts a run with a twist.</summary>
public abstract class SpellModifier
{
    /// <summary>Changes the run's choices, when the spell is cast.</summary>
    public virtual void Prepare(PlayerOptionsData profile, DataManager data) { }

    /// <summary>Acts on the run, once it is built.</summary>
    public virtual void Activate(GameManager game) { }
}

/// <summary>Carries the spells cast in the menu over into the run that they launch.</summary>
public sealed class SpellsManager
{
    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly DataManager _dataManager = null!;
    [Inject] readonly SignalBus _signalBus = null!;

    readonly Queue<SpellModifier> _enabledSpells = [];

    /// <summary>Casts a secret's spell and launches the run. A secret without one does nothing.</summary>
    public void StartSpell(SecretType secret)
    {
        SpellModifier? spell = secret switch
        {
            SecretType.PopTheCorn => new Spell_PopTheCorn(),
            SecretType.IWantToSeeItAgain => new Spell_SeeItAgain(),
            SecretType.Festival => new Spell_Kamiki(),
            SecretType.Jupiter => new Spell_Jupiter(),
            SecretType.Mars => new Spell_Mars(),
            _ => null,
        };
        if (spell is null) return;

        AddSpell(spell);
        SoundManager.StopMusic(SoundManager.CurrentBgm);
        spell.Prepare(_playerOptions.Config, _dataManager);
        _signalBus.Fire<LaunchGameplaySignal>();
    }

    public void AddSpell(SpellModifier spell) => _enabledSpells.Enqueue(spell);

    public void ActivateSpells()
    {
        while (_enabledSpells.TryDequeue(out var spell)) spell.Activate(GM.Core);
    }
}
