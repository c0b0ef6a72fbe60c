/*
 * Lays out scrolling lists of weapons, characters, stages, relics and arcanas side by side, with a
 * button below them that adds coins. Layout creates the row for the lists, and OnFirstFrame fills
 * it through AddList, which needs a way to name a record and an action that unlocks it. A press
 * changes the injected profile at once.
 */
namespace Gravelight.UI;

/// <summary>A developer's panel, in no shipped scene: a button for each thing that can be unlocked. It saves nothing.</summary>
public sealed class MainMenuCheats : BaseUIPage
{
    const float Fortune = 999999;

    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly DataManager _data = null!;

    RowLayout _lists = null!;

    PlayerOptionsData Profile => _playerOptions.Config;

    public void AddCoins() => _playerOptions.AddCoins(Fortune);

    protected override void Layout() => this.Panel().Stretch(Theme.Gap).With(window =>
    {
        _lists = window.Row().Grow();
        window.Button(null, AddCoins, ButtonStyle.Confirm).Caption.Text = "Add gold";
    });

    protected override void OnFirstFrame()
    {
        AddList(_data.GetConvertedWeapons(), levels => levels[0].name, type => Profile.UnlockedWeapons.Add(type));
        AddList(_data.GetConvertedCharacterData(), levels => levels[0].charName, type =>
        {
            Profile.BoughtCharacters.Add(type);
            Profile.UnlockedCharacters.Add(type);
        });
        AddList(_data.GetConvertedStages(), minutes => minutes[0].stageName, type =>
        {
            Profile.UnlockedStages.Add(type);
            Profile.UnlockedHypers.Add(type);
        });
        // Relics are told from other items by their key's name, so a new one is listed here if
        // that contains RELIC.
        var relics = _data.AllItems.Where(item => $"{item.Key}".Contains("RELIC"));
        AddList(relics, item => item.name, type => Profile.CollectedItems.Add(type));
        AddList(_data.AllArcanas, arcana => arcana.name, _playerOptions.UnlockArcana);
    }

    void AddList<TType, TData>(IEnumerable<KeyValuePair<TType, TData>> records, Func<TData, string> nameOf, Action<TType> unlock)
        where TType : struct, Enum
    {
        var list = _lists.ScrollColumn(3).Content;
        // Sorted by enum value, with VOID left out. Each pass has its own type variable, so a
        // button unlocks the entry it was made for.
        foreach (var (type, data) in records.Where(record => $"{record.Key}" != "VOID").OrderBy(record => record.Key))
            list.Button(null, () => unlock(type), ButtonStyle.Plain).Named($"{type}").Caption.Small().Text = nameOf(data);
    }
}
