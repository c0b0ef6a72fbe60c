/*
 * Runs the page on which the player adds one arcana to the run. OnShowStart empties the
 * description, then fills either the full grid or the short deal, depending on a flag that it
 * takes from the game manager. A click reaches Choose, and SetInfo makes that card the choice and
 * shows what it affects. Select then checks the choice and announces it by signal, while Skip
 * announces that none was taken. OnHideFinish destroys the cards, so each opening starts from
 * empty containers.
 */
namespace Gravelight.UI;

/// <summary>Adds an arcana to the run: any of the unlocked ones from a grid or, after a chest, one of four dealt.</summary>
public sealed partial class ArcanaMainSelectionPage : BaseUIPage
{
    const float PopSeconds = .2f, FlySeconds = .24f, AffectedIconSide = 62;

    [Inject] readonly DataManager _data = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly GameManager _gameManager = null!;

    readonly List<ArcanaCardUI> _spawned = [];
    ArcanaCardUI? _selected;
    Button _confirmButton = null!;
    ParticleSystem? _topPS, _bottomPS;

    /// <summary>The cards to choose from.</summary>
    public IReadOnlyList<ArcanaCardUI> Cards => _spawned;

    PlayerOptionsData Profile => _playerOptions.Config;
    CharacterController Player => _gameManager.Player;
    List<ArcanaType> ActiveArcanas => _gameManager.ArcanaManager.ActiveArcanas;

    /// <summary>A card was clicked: it is described, and taking it is left to the confirm button.</summary>
    public void Choose(ArcanaCardUI card) => SetInfo(card);

    public void Select()
    {
        Log.Info("Selecting arcana");
        // With no card chosen the pattern fails and the click is refused, as it is for a card that
        // is locked or already active in the run; only the refusal sound plays.
        if (_selected is not { Type: var type } || !IsAvailable(type))
        {
            SoundManager.PlaySound(SfxType.ClickOut);
            return;
        }

        SignalBus.Fire(new ArcanaSelectedSignal(type));
        SoundManager.PlaySound(SfxType.ClickIn);
        Profile.SelectedArcana = (int)type;
    }

    public void Skip()
    {
        SoundManager.PlaySound(SfxType.ClickOut);
        SignalBus.Fire<ArcanaSkippedSignal>();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        _infoPanel.SpinIn(PopSeconds, fromAngle: 0);
        _headerPanel.SpinIn(PopSeconds, -Flourishes.HalfTurn);
        SetInfo(null);
        // An unlocked type that has no entry in AllArcanas is passed over.
        foreach (var type in Profile.UnlockedArcanas) _data.AllArcanas.GetValueOrDefault(type)?.unlocked = true;

        // The flag is good for one opening: it is read and cleared at once, so the next opening
        // shows the grid unless the flag has been set again.
        var isDraft = _gameManager.PendingDraftArcana;
        _gameManager.PendingDraftArcana = false;
        _majorSelectionGroup.SetShown(!isDraft);
        _minorSelectionGroup.SetShown(isDraft);
        _count.SetShown(!isDraft);
        _headerPanel.Rect.Width = _infoPanel.Rect.Width = isDraft ? Theme.WindowWidth : GridPanelWidth;
        if (isDraft) PopulateSecondMenu();
        else PopulateFirstMenu();

        _topPS = MakeDrift(_topParticles, speed: 1);
        _bottomPS = MakeDrift(_bottomParticles, speed: -1);
        _blackFader.TweenAlpha(.5f, 1);
    }

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        _topPS.Discard();
        _bottomPS.Discard();
        _randomPick?.Kill();
        _spawned.ForEach(card => card.GameObject.Destroy());
        _spawned.Clear();
        _stripContainer.Clear();
        _minorCardContainer.Rect.Clear();
    }

    /// <summary>
    /// The sign of speed sets the direction: 1 gives 62.5 to 125 and -1 gives -62.5 to -125, so the
    /// two emitters drift opposite ways.
    /// </summary>
    static ParticleSystem MakeDrift(ParticleEmitterManager emitters, float speed) => emitters.CreateUIEmitter(new()
    {
        _frame = ["back"],
        _x = (0, Camera.Main.ViewSize.X),
        _rotate = (0, 360),
        _lifespan = 4750,
        _speedY = (62.5f * speed, 125 * speed),
        _scale = (1.25f, 0),
        _tint = 0x444444,
        _blendMode = BlendMode.Add,
    }, order: 6).Start();

    bool IsAvailable(ArcanaType type) => Profile.UnlockedArcanas.Contains(type) && !ActiveArcanas.Contains(type);

    /// <summary>Describes a card and makes it the choice; null leaves none.</summary>
    void SetInfo(ArcanaCardUI? card)
    {
        // A second click on the chosen card changes nothing, but null goes on, since it must clear
        // the panel even when there was no choice.
        if (card is not null && card == _selected) return;
        // The old choice may be a card that OnHideFinish destroyed, as hiding does not reset the
        // field; hence OrNull before the call.
        _selected.OrNull()?.SetActiveSelection(false);
        _selected = card;
        _affectedWeaponGroup.Rect.Clear();
        _infoTitle.Text = _infoDescription.Text = "";
        if (card is not { Data: { } data, Type: var type }) return;

        card.SetActiveSelection(true);
        _infoTitle.Text = Terms.Get(data.GetLocalizedNameTerm(type));
        _infoDescription.Text = Terms.Get(data.GetLocalizedDescriptionTerm(type));
        string[] icons = [.. AffectedIcons(data, type)];
        // A long list closes ranks rather than leave the panel.
        var room = _infoPanel.Rect.Width - _infoPanel.Padding.Total.X;
        // Icons keep their full side of 62 while they fit: with 620 of room, 10 icons stay at 62
        // and 20 shrink to 31.
        var side = MathF.Min(AffectedIconSide, room / Math.Max(1, icons.Length));
        foreach (var icon in icons) _affectedWeaponGroup.Icon(side, SpriteManager.GetSprite(icon));
    }

    IEnumerable<string> AffectedIcons(ArcanaData data, ArcanaType type)
    {
        // This arcana puts the character's own weapons ahead of those in its data, and its items
        // are not listed.
        if (type == ArcanaType.T10_BEGINNING) return CharactersOwnWeapons().Concat(data.weapons).Select(IconOf);
        var icons = data.weapons.Select(IconOf).Concat(data.items.Select(item => _data.AllItems[item].frameName));
        if (type != ArcanaType.T08_MAD_FOREST) return icons;
        // Several pickups of one weapon on the stage add a single icon.
        return icons.Concat(_gameManager.StagePickups.OfType<PickupWeapon>().Select(pickup => pickup.WeaponType).Distinct()
            .Select(IconOf));

        string IconOf(WeaponType weapon) => _data.FirstLevelOf(weapon).frameName;
    }

    /// <summary>What the character starts with, and what that evolves into.</summary>
    List<WeaponType> CharactersOwnWeapons()
    {
        var character = _data.GetConvertedCharacterData()[Profile.SelectedCharacter][0];
        List<WeaponType> own = character.startingWeapon is { } start and not WeaponType.VOID ? [start] : [];
        // Matches only while CANDYBOX is the sole entry, so this must run before the extra weapons
        // are added. The first active equipment then counts as the character's own.
        if (own is [WeaponType.CANDYBOX] && Player.WeaponsManager.ActiveEquipment is [var chosen, ..]) own.Add(chosen.Type);
        own.AddRange(character.exWeapons.Select(EnumNames.Parse<WeaponType>));
        // The two that go with this weapon are named outright, and evoInto is not consulted for
        // anything in the list.
        if (character.startingWeapon == WeaponType.TRIASSO1) return [.. own, WeaponType.TRIASSO2, WeaponType.TRIASSO3];
        var evolutions = own.Select(weapon => _data.FirstLevelOf(weapon).evoInto).Where(name => name != "");
        return [.. own, .. evolutions.Select(EnumNames.Parse<WeaponType>)];
    }
}
