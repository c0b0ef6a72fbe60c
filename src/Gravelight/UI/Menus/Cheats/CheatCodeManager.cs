/*
 * Follows the player's progress through secret words and button sequences. Initialize has the
 * subclass register its combos through AddWords and AddActions, InternalUpdate must be called
 * every frame to feed them presses, and Dispose drops them. Each combo keeps its own position, so
 * several can advance side by side.
 */
namespace Gravelight.Framework;

/// <summary>Listens for sequences of presses. Each runs its action once, and a wrong press sends it back to its start.</summary>
public abstract class CheatCodeManager : IDisposable
{
    static readonly InputAction[] Actions =
    [
        InputAction.DPadUp, InputAction.DPadDown, InputAction.DPadLeft, InputAction.DPadRight,
        InputAction.UISubmit, InputAction.UICancel, InputAction.UICancelController, InputAction.UIStart,
    ];

    readonly List<CheatCodeCombo> _combos = [];

    [Inject] protected PlayerOptions PlayerOptions { get; private set; } = null!;

    protected PlayerOptionsData Profile => PlayerOptions.Config;

    public void Initialize() => AddCheatCodeCombos();

    public void Dispose() => _combos.Clear();

    public void InternalUpdate()
    {
        if (!Input.AnyDown) return;
        // A completed combo runs its action inside this loop, so an action must not add or clear
        // combos.
        foreach (var combo in _combos) combo.Check();
    }

    protected abstract void AddCheatCodeCombos();

    /// <summary>Each of these words, typed on the keyboard, runs the action.</summary>
    protected void AddWords(Action onComplete, params string[] words) => _combos.AddRange(words.Select(word => new CheatCodeCombo(
        word.Length, () => Input.AnyKeyPressed, index => Input.WasPressed(Key.A + (word[index] - 'a')), onComplete)));

    /// <summary>
    /// A press outside Actions goes unnoticed, so a sequence has to be made of the inputs listed
    /// there.
    /// </summary>
    protected void AddActions(Action onComplete, params InputAction[] sequence) => _combos.Add(new CheatCodeCombo(
        sequence.Length, () => Actions.Any(action => action.WasPressed), index => sequence[index].WasPressed, onComplete));

    protected void GrantCharacter(CharacterType character)
    {
        PlayerOptions.UnlockCharacter(character);
        PlayerOptions.BuyCharacter(character);
    }

    sealed class CheatCodeCombo(int length, Func<bool> wasAnyPressed, Func<int, bool> wasPressedAt, Action onComboComplete)
    {
        int _currentIndex;

        public void Check()
        {
            if (_currentIndex == length || !wasAnyPressed()) return;
            // A wrong press is not tried again as a first one: for "pup", the presses p, p, u, p
            // take the index to 1, 0, 0, 1.
            _currentIndex = wasPressedAt(_currentIndex) ? _currentIndex + 1 : 0;
            if (_currentIndex == length) onComboComplete();
        }
    }
}
