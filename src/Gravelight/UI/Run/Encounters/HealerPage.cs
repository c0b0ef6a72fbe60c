/*
 * Sells one free entry that removes up to 100 golden eggs from the selected character at a time.
 * OnShowStart saves the music choice, spawns the entry, scrambles the texts for a while and holds
 * the back button shut for some seconds. A click reaches Purchase by way of the entry, which
 * removes eggs, plays a hatching picture for each and refreshes the count. When the count reaches
 * zero, UpdateEggsTotal swaps the backdrop for the celebration and marks the entry sold out.
 * OnHideStart puts the saved music back.
 */
namespace Gravelight.UI;

/// <summary>The healer, who rids a character of its golden eggs for nothing.</summary>
public sealed class HealerPage : GameWindowedUIPage
{
    const int EggsPerPurge = 100, Scrambles = 7;
    const float ScrambleSeconds = .4f, HatchStep = .01f, LeaveAfterSeconds = 3;
    static readonly Vector2 HatchReach = new(336, 93);
    const string Header = "lang/healer_header";

    [Inject] readonly DataManager _data = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly EggManager _egg = null!;
    readonly List<UISpriteAnimation> _eggs = [];
    (BgmType Track, BgmModType Mod) _chosenMusic;
    Glass? _celebration;
    ShopItemUI _entry = null!;
    Label _title = null!, _eggCountText = null!;
    ColumnLayout _offer = null!;
    UIRect _eggContainer = null!;
    Button _backButton = null!;

    protected override string[] ParticleFrames => ["colours5", "colours6"];
    protected override string[] WindowFrames => ["window2", "window4"];

    PlayerOptionsData Profile => _playerOptions.Config;
    /// <summary>
    /// A character with no record counts as having 0 eggs, so Purchase does nothing for it.
    /// </summary>
    int EggCount => Profile.CharacterEggCount.GetValueOrDefault(Profile.SelectedCharacter);

    public void Back() => SignalBus.Fire<CloseHealerSignal>();

    public override void Purchase(ItemType type, float price, ShopItemUI entry)
    {
        if (EggCount == 0) return;
        SoundManager.PlaySound(SfxType.ClickIn);
        // RemoveEggs runs first, and its result says how many eggs to show hatching.
        Hatch(RemoveEggs());
        UpdateEggsTotal();
    }

    protected override void LayoutContent() => this.Panel().Wide(Theme.WindowWidth).At(0, 0).With(panel =>
    {
        _title = panel.Title().OneLine().Tall(72);
        panel.Divider();
        _eggContainer = panel.Box("Eggs").Tall(300).Framed(Surface.Well);
        _eggCountText = _eggContainer.Title().OneLine().At(Align.Bottom, 0, 9);
        _offer = panel.Column();
        _backButton = panel.Button("lang/encounter_leave", Back, ButtonStyle.Danger).Wide(240).WithSound(SfxType.ClickOut);
    });

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        _celebration ??= CreateHappyParticles();
        SetMusic();
        PlayChord(detune: -1200, bassVolume: 1);
        BringInBackButton();
        // Without this, each reopening would add another entry below the old one.
        _offer.Rect.Clear();
        _entry = SpawnItem();
        ShuffleText();
        // A recorded count of 0 sells the entry out already here and starts the celebration. The
        // two calls that follow set the particles back to their opening state, but the entry stays
        // sold out.
        UpdateEggsTotal();
        _celebration.Stop();
        Backdrop.Play();
    }

    protected override void OnHideStart(GameObject obj)
    {
        base.OnHideStart(obj);
        UnsetMusic();
    }

    Glass CreateHappyParticles() => CreateGlass("happyfx", ["colours3", "colours4"], width: 4);

    ShopItemUI SpawnItem() => ShopItemUI.Template.Create(_offer.Transform);

    void UnsetMusic()
    {
        (Profile.SelectedBGM, Profile.SelectedBGMMod) = _chosenMusic;
        SoundManager.PlayMusic(_chosenMusic.Track);
        SoundManager.FadeMusic(_chosenMusic.Track, Profile.MusicVolume, .5f);
    }

    void SetMusic()
    {
        // Must be read before the delayed call below, which overwrites the mod in the profile
        // itself. UnsetMusic writes both values back when the page begins to hide.
        _chosenMusic = (Profile.SelectedBGM, Profile.SelectedBGMMod);
        SoundManager.FadeMusic(_chosenMusic.Track, 0, 1000);
        Tweener.Delay(.1f, () =>
        {
            Profile.SelectedBGMMod = BgmModType.Normal;
            SoundManager.PlayMusic(BgmType.BGM_Machine);
        });
    }

    void BringInBackButton()
    {
        // Stays shut through the 3 second wait and the .3 second swing, then opens. It is selected
        // only after it can be used.
        _backButton.Interactable = false;
        BackButtonInTween(_backButton).WaitFirst(LeaveAfterSeconds)
            .OnComplete(() =>
            {
                _backButton.Interactable = true;
                _backButton.Select();
            });
    }

    void ShuffleText()
    {
        // The entry has no texts until this call fills them in, so it has to come before the first
        // scramble.
        ShowPlainText();
        Scramble();
        Tweener.Sequence().Wait(ScrambleSeconds).Call(Scramble).Repeat(Scrambles).OnComplete(ShowPlainText);
    }

    void Scramble()
    {
        // Each pass shuffles the letters already shuffled. Only ShowPlainText, which sets the
        // terms again, brings the readable texts back.
        _entry.ShuffleText();
        (_title.Text, _title.Transform.LocalScale) = (_title.Text.Shuffle(), new(1, -1));
    }

    void ShowPlainText()
    {
        (_title.Term, _title.Transform.LocalScale) = (Header, Vector2.One);
        _entry.SetItemData(_data.AllItems[ItemType.PURIFY], ItemType.PURIFY, this, price: 0);
    }

    /// <summary>Returns how many went.</summary>
    int RemoveEggs()
    {
        var held = EggCount;
        // With 250 eggs held, 100 random removals are tried, and those that come back with no
        // attribute are not counted. With 40 held, all go at once and 40 is returned.
        if (held >= EggsPerPurge)
            return Enumerable.Range(0, EggsPerPurge).Count(_ => _egg.RemoveRandomEgg().Attribute != EggManager.NoAttribute);
        _egg.RemoveAllEggs();
        return held;
    }

    void Hatch(int count)
    {
        var sequence = Tweener.Sequence();
        // The pool must be filled before Take, which would otherwise yield fewer eggs than were
        // removed.
        SpawnEggs(count);
        foreach (var egg in _eggs.Take(count))
        {
            // Lands anywhere within 336 to either side of the middle and 93 above or below it. The
            // starts are .01 seconds apart, so the last of 100 eggs begins .99 seconds after the
            // first.
            egg.Rect.AnchoredPosition = HatchReach * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            egg.Reset();
            egg.Image.Enabled = true;
            sequence.Call(() => egg.Play()).Wait(HatchStep);
        }
    }

    /// <summary>Eggs are made as they are first needed, and kept.</summary>
    void SpawnEggs(int count)
    {
        while (_eggs.Count < count) _eggs.Add(_eggContainer.Picture().Size(96).At(0, 0).FlipBook("hatch", 7, fps: 12));
    }

    void UpdateEggsTotal()
    {
        // A character that never held an egg has no count to show.
        if (!Profile.CharacterEggCount.ContainsKey(Profile.SelectedCharacter)) return;
        _eggCountText.Text = $"{EggCount}";
        if (EggCount > 0) return;
        PlayChord(detune: -200, bassVolume: 1);
        _celebration!.Play();
        Backdrop.Stop();
        // The entry doesn't close itself after this sale, because its GrantItem returns false for
        // PURIFY. Later SetItemData calls from the scramble leave the sold-out label alone.
        _entry.SoldOut();
    }
}
