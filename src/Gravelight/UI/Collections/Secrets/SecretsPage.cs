/*
 * Lists the secrets, shows the selected one's details and carries out completed spells. Populate
 * rebuilds the list and resets the spell box on every show and after every grant. A finished spell
 * reaches Unlock, which spins the page, starts a modifier or calls Grant. Grant sets IsBusy, and
 * HideTwirls clears it at the end of the show, so each path through Grant has to reach HideTwirls
 * or typing stays blocked.
 */
using static Gravelight.Data.StageType;

namespace Gravelight.UI;

/// <summary>The riddles of the hidden characters, and the box in which spells are typed.</summary>
public sealed partial class SecretsPage : CataloguePage<SecretItemUI>
{
    const float SpinSeconds = 2;

    [Inject] readonly SpellsManager _spellsManager = null!;

    SecretType _currentType;

    /// <summary>An unlock is being presented, and nothing can be typed.</summary>
    public bool IsBusy { get; private set; }

    public void SetInfoPanel(SecretData data, SecretType type, bool isHeld)
    {
        // Remembered so that Grant can select the same riddle again after the list is rebuilt.
        _currentType = type;
        var reward = isHeld ? data.GetSecondReward(Data) : null;
        // The question mark stands in for an unheld secret at half size, and at full size for a
        // held one without a second reward.
        _characterRewardIcon.Sprite = reward ?? SpriteManager.GetSprite(UnknownSprite);
        _characterRewardIcon.Transform.LocalScale = new(isHeld ? 1 : .5f);
        _otherRewardIcon.Sprite = reward;
        _obtainsText.SetShown(isHeld);
        _infoPanel.Backing.Color = ShadeOf(isHeld);
        _unlocks.Text = isHeld && data.characterToUnlock is { } character
            ? SecretUnlockInfo.Unlocked(Data.GetConvertedCharacterData()[character][0].GetFullName(character))
            : Terms.Get("lang/genericPopup_unlocks") + UnknownText;
    }

    public void Unlock(SecretType type)
    {
        _spellBox.ClearSpell();
        var secret = Data.AllSecrets[type];
        // These two do their extra work every time the spell is typed, then go on through the
        // branches below like other secrets.
        if (type == SecretType.Everywhere) OpenEveryRoad();
        if (type == SecretType.Everything) UnlockEveryWeapon();
        if (type == SecretType.Spinnn)
        {
            Spin();
        }
        else if (secret.isModifier)
        {
            _spellsManager.StartSpell(type);
            // A modifier is not checked against Profile.Secrets, so it can be cast again and
            // again.
            PlayDetuned(SfxType.Secret);
        }
        else if (!Profile.Secrets.Contains(type))
        {
            Grant(type, secret);
        }
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        // Must come before Populate, which leaves hidden secrets out.
        if (HasSeenEverything()) Data.AllSecrets[SecretType.MaFaiPianooo].hidden = false;
        PageMusic.PlaySoundTrack(BgmType.BGM_Secret);
        Populate();
        // Relies on at least one listed secret.
        Entries[0].Selectable.Select();
        StartRuneParticles();
        // A show of several rewards leaves the popup in place, so it is put away here.
        _unlockPopup.SetShown(false);
    }

    protected override void OnHideStart(GameObject obj)
    {
        base.OnHideStart(obj);
        PageMusic.Stop();
    }

    /// <summary>
    /// With Rng.Value between 0 and 1, the detune lies between -250 and 250, so repeated sounds
    /// differ.
    /// </summary>
    static void PlayDetuned(SfxType sound) =>
        SoundManager.PlaySound(sound, new() { Volume = .5f, Detune = (Rng.Value - .5f) * 500 });

    /// <summary>
    /// Degrees should be whole turns, such as 360 or 1440, or the reset to 0 at the end would show
    /// as a jump.
    /// </summary>
    static void Turn(Transform transform, float degrees) =>
        transform.TweenLocalAngle(degrees, SpinSeconds).Relative().OnComplete(() => transform.LocalAngle = 0);

    /// <summary>
    /// A reward the secret does not name counts as held, so that it cannot keep the secret from
    /// being ticked.
    /// </summary>
    static bool Holds<T>(List<T> held, T? target) where T : struct => target is not { } named || held.Contains(named);

    bool HasSeenEverything() => Profile.HasSeenFinalFireworks && Profile.UnlockedWeapons.Contains(WeaponType.JUBILEE)
        && Profile.CollectedItems.Contains(ItemType.RELIC_MIRROR) && Profile.CollectedItems.Contains(ItemType.RELIC_TRUMPET);

    /// <summary>
    /// Ticks depend on what the profile holds, not on the spell having been typed, so a reward
    /// gained another way counts too.
    /// </summary>
    bool CheckForCheat(SecretData secret) =>
        Holds(Profile.UnlockedCharacters, secret.characterToUnlock) && Holds(Profile.UnlockedWeapons, secret.weaponToUnlock)
        && Holds(Profile.UnlockedStages, secret.stageToUnlock) && Holds(Profile.UnlockedHypers, secret.hyperToUnlock)
        && Holds(Profile.CollectedItems, secret.relicToUnlock) && Holds(Profile.UnlockedPowerUpRanks, secret.powerUpToUnlock)
        && Holds(Profile.UnlockedArcanas, secret.arcanaToUnlock);

    void Populate()
    {
        ClearSpawned();
        foreach (var (type, secret) in Data.AllSecrets)
        {
            if (secret.isSpell)
            {
                // Grows to the longest listed spell and never shrinks. It has to be final before
                // ClearSpell below, which uses it to share the slots between the two rows.
                _spellBox.MaxLength = Math.Max(_spellBox.MaxLength, secret.spell.Length);
                Log.Info($"Spell added : {type}");
            }
            else if (!secret.hidden)
            {
                AddEntry(SecretItemUI.Template).SetData(Data, this, secret, type, CheckForCheat(secret));
                Log.Info($"Secret added : {type}");
            }
        }

        Log.Info($"Max spell length : {_spellBox.MaxLength}");

        SetTitle(Entries.Count(entry => entry.IsTicked), Entries.Count);
        _spellBox.ClearSpell();
        NavigationWrap();
        // Runs after NavigationWrap so that these explicit links are the ones that remain.
        LeadToSpellBox();
    }

    /// <summary>The box lies to the right of the list, or in portrait under it.</summary>
    void LeadToSpellBox()
    {
        foreach (var (i, entry) in Entries.Index())
        {
            // The last entry leads down to the back button in landscape and to the spell box in
            // portrait.
            var below = i + 1 < Entries.Count ? Entries[i + 1].Selectable : Theme.Pick(BackButton, _spellBox.Selectable);
            var above = i > 0 ? Entries[i - 1].Selectable : BackButton;
            entry.Selectable.Navigation = new(NavigationMode.Explicit, Up: above, Down: below, Right: _spellBox.Selectable);
        }
    }

    void Grant(SecretType type, SecretData secret)
    {
        IsBusy = true;
        var rewards = SecretUnlockInfo.Of(secret, Data);
        // With rewards the popup decides when the twirls go; without any, they go as soon as they
        // have finished appearing.
        if (rewards.Count > 0) _unlockPopup.SetSecrets(rewards, HideTwirls);
        // Has to precede Populate, so that the rebuilt list ticks and counts the new unlock.
        PlayerOptions.UnlockSecret(type);
        _twirls.ShowTwirls().OnComplete(rewards.Count > 0 ? null : HideTwirls);
        PlayDetuned(SfxType.Secret);

        // Rebuilding replaces the entries, so the scroll position is kept by hand.
        var scrolled = _content.Y;
        Populate();
        _content.Y = scrolled;
        // Falls back to the first entry when the remembered riddle is not in the new list.
        After(Wait.Frames(2), () => (Entries.Find(entry => entry.Type == _currentType) ?? Entries[0]).Selectable.Select());
    }

    void HideTwirls() => _twirls.HideTwirls().OnComplete(() => IsBusy = false);

    void UnlockEveryWeapon()
    {
        foreach (var weapon in Data.AllWeaponData.Keys) PlayerOptions.UnlockWeapon(weapon);
        PlayerOptions.Save();
    }

    void OpenEveryRoad()
    {
        // The forest gets only its hyper mode, while the four stages below get both stage and
        // hyper.
        PlayerOptions.UnlockHyper(FOREST);
        foreach (var stage in (StageType[])[LIBRARY, WAREHOUSE, TOWER, CHAPEL])
        {
            PlayerOptions.UnlockStage(stage);
            PlayerOptions.UnlockHyper(stage);
        }

        PlayerOptions.Save();
    }

    void Spin()
    {
        var canvas = Rect.Canvas!.Root;
        canvas.IsWorldSpace = true;
        // Four turns for the window, in a random direction, while the canvas makes one; both take
        // two seconds.
        Turn(_panelShake.Transform, Rng.Value > .5f ? 1440 : -1440);
        Turn(canvas.Transform, 360);
    }
}
