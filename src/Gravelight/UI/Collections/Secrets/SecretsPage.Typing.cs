/*
 * Takes letters from the physical keyboard and the on-screen keys, and both end in
 * SetNextCharacter. That method appends to the spell box, answers with shake, runes and sound,
 * then looks for a finished spell. OnFrame reads physical keys only while the box is selected, and
 * IsBusy blocks typing during an unlock. StartRuneParticles must have run before the first
 * keystroke, since the answer uses its emitter and gravity well.
 */
namespace Gravelight.UI;

public sealed partial class SecretsPage
{
    static readonly string[] Runes = ["_runes_02", "_runes_03", "_runes_04", "_runes_05", "_runes_06"];

    /// <summary>
    /// _allowInput follows the box's selection one frame late; _canNavigate tells whether the
    /// steering has been at rest since then.
    /// </summary>
    bool _allowInput, _canNavigate;
    ParticleSystem? _inputParticles;
    GravityWell _gravityWell = null!;

    public void SetNextCharacter(char character)
    {
        // Checked here as well as in OnFrame, because the on-screen keys call this directly.
        if (IsBusy) return;
        Log.Info("Setting next char");
        _spellBox.Append(character);
        Log.Info($"Current spell : {_spellBox.Spell}");
        AnswerKeystroke();
        // Comes last because a match empties the box.
        CheckSpells();
    }

    public void Backspace()
    {
        if (_spellBox.RemoveLast()) AnswerKeystroke();
    }

    public void ShowKeyboard()
    {
        _keyboardOffer.SetShown(false);
        BuildKeyboard();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsBusy || !View.TakesInput) return;
        // The key that brought the selection here is not typed.
        if (_allowInput != _spellBox.Selectable.IsSelected) (_allowInput, _canNavigate) = (!_allowInput, false);
        else if (_allowInput) ReadKeys();
    }

    /// <summary>
    /// Letters are counted from A, so 'c' gives Key.A + 2. Only the lower-case characters of
    /// SpellBox.Characters may be passed.
    /// </summary>
    static Key KeyOf(char character) => character switch { '-' => Key.Minus, '1' => Key.Digit1, _ => Key.A + (character - 'a') };

    void ReadKeys()
    {
        var (x, y) = (InputAxis.UIHorizontal.Value, InputAxis.UIVertical.Value);
        // A direction still held from entering the box must be released once before it can lead
        // out again.
        _canNavigate |= x == 0 && y == 0;
        // W, A and S also steer the menus, but here they are letters.
        if (_canNavigate && y > 0 && !Input.IsHeld(Key.W)) LeaveBox(NavigationDirection.Up);
        else if (_canNavigate && y < 0 && !Input.IsHeld(Key.S)) LeaveBox(NavigationDirection.Down);
        else if (_canNavigate && x < 0 && !Input.IsHeld(Key.A)) LeaveBox(NavigationDirection.Left);

        foreach (var character in SpellBox.Characters)
            if (Input.WasPressed(KeyOf(character))) SetNextCharacter(character);
        if (Input.WasPressed(Key.Backspace)) Backspace();
    }

    void LeaveBox(NavigationDirection direction) => _spellBox.Selectable.FindNearest(direction)?.Select();

    void AnswerKeystroke()
    {
        _panelShake.StartShake(.15f, new(.02f));
        // By the next frame a match or a Backspace may have emptied the box; LastSlot is then null
        // and no runes are shown.
        After(Wait.NextFrame, PlayInputParticles);
        PlayHitSound();
    }

    static void PlayHitSound() => PlayDetuned(SfxType.LittleHit);

    void PlayInputParticles()
    {
        if (_spellBox.LastSlot is not { } slot) return;
        _inputParticles!.Transform.Position = new(slot.Position.X, _spellBox.Rect.WorldCenter.Y);
        _inputParticles.Emit(10);
        _gravityWell.Transform.Position = slot.Position;
        _gravityWell.GameObject.SetActive(true);
        After(Wait.Seconds(.1f), () => _gravityWell.GameObject.SetActive(false));
    }

    void StartRuneParticles()
    {
        // The page can be shown more than once, but the emitters are made only the first time.
        // _inputParticles is assigned last and marks that the setup is done.
        if (_inputParticles is not null) return;
        _gravityWell = _runeEmitter.CreateGravityWell(
            new() { _gravity = 200, _power = 10, _epsilon = 200, requiresLateUpdate = true })!;
        _gravityWell.GameObject.SetActive(false);
        _runeEmitter.CreateUIEmitter(new()
        {
            _frame = Runes,
            _rotate = (0, 360),
            _angle = (240, 310),
            _lifespan = 3000,
            _speed = (100, 230),
            _scale = (1, 3),
            _alpha = (1, 0),
            _frequency = 180,
        }, order: 100, name: "particles").Start();
        // Not started, unlike the vapour above: it gives runes only when Emit is called.
        _inputParticles = _runeEmitter.CreateUIEmitter(
            new() { _frame = Runes, _rotate = (0, 360), _lifespan = 500, _speed = (50, 150), _scale = (.5f, 1), _alpha = (1, 0) },
            order: 109, parent: Transform, name: "InputParticles");
    }

    void CheckSpells()
    {
        // A match empties the box, so that no other spell matches after it.
        foreach (var (type, secret) in Data.AllSecrets)
        {
            // The spell may stand anywhere in the box, so stray letters before it do no harm.
            // Empty spells are skipped because every string contains the empty one. Typed letters
            // are stored in lower case and compared ordinally, so spells must be in lower case
            // too.
            if (secret.spell == "" || !_spellBox.Spell.Contains(secret.spell, StringComparison.Ordinal)) continue;
            Log.Info($"SPELL COMPLETE : {type}");
            Unlock(type);
        }
    }

    void BuildKeyboard()
    {
        foreach (var (index, character) in SpellBox.Characters.Index())
        {
            var key = _keyboard.Button(null, () => SetNextCharacter(character), ButtonStyle.Plain).Named($"{character}");
            key.GameObject.Get<RowLayout>().Padding = 0;
            key.GameObject.Get<SelectableUI>().selectionType = SelectableUI.SelectableType.ITEM;
            key.Caption.Text = $"{char.ToUpperInvariant(character)}";
            key.Fade.Alpha = 0;
            // The keys appear in a wave: the last, at index 27, starts after .54 seconds and is
            // done at .74.
            key.Fade.TweenAlpha(1, .2f).After(.02f * index);
            // The offer button is now hidden, so the selection needs a new place to go.
            if (index == 0) key.Select();
        }
    }
}
