namespace Gravelight.Objects;

/// <summary>
/// Breaking it finds a character, and costs the run: the player is stripped of everything and the white hand comes.
/// </summary>
public sealed class EnemyShard : EnemyController
{
    const float WhiteHandDelayMs = 500;

    bool _isShattering;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (IsCullable, _isShattering) = (false, false);
        GrowIn(.5f, scale: 2).Linear();
    }

    protected override void Die()
    {
        // It only counts as dead after the freeze, and shots in flight land before that.
        if (IsDead || _isShattering) return;
        _isShattering = true;

        var isNew = !_gameManager.Profile.UnlockedCharacters.Contains(CharacterType.AVATAR);
        if (isNew)
        {
            SecretCharacters.SoundTheFind();
            _gameManager.PlayerOptions.UnlockSecret(SecretType.MaFaiPianooo);
        }

        ActorSounds.Shatter();
        _gameManager.FrameFreeze(() =>
        {
            ShakeCamera(findsCharacter: isNew);
            TimerHelper.RegisterMillis(WhiteHandDelayMs, _gameManager.SummonWhiteHand);
            StripPlayer();
            base.Die();
        });
    }

    static void Strip(EquipmentManager holder)
    {
        foreach (var item in holder.ActiveEquipment.ToArray().Reverse())
        {
            holder.RemoveEquipment(item);
            item.Cleanup();
        }
    }

    void ShakeCamera(bool findsCharacter)
    {
        var rig = CameraRig.Main!;
        if (findsCharacter) rig.ShakeCompleted += Find;
        rig.Shake("MaskBreakingShake");

        void Find()
        {
            rig.ShakeCompleted -= Find;
            _gameManager.AddCharacterTypeToQueue(CharacterType.AVATAR);
        }
    }

    void StripPlayer()
    {
        _gameManager.CanPause = false;
        Player.ProtectForEnding();
        Player.WeaponsManager.Disabled = true;
        Strip(Player.WeaponsManager);
        Strip(Player.AccessoriesManager);
    }
}
