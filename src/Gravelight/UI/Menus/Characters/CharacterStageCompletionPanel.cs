namespace Gravelight.UI;

/// <summary>The open stages by name, with a tick on each that the shown character has survived.</summary>
public sealed class CharacterStageCompletionPanel : UIComponent
{
    [Inject] readonly DataManager _dataManager = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    readonly Dictionary<StageType, Image> _stageIcons = [];
    bool _isInitialized;

    public required UIComponent Container { get; init; }

    PlayerOptionsData Profile => _playerOptions.Config;

    public void Initialize()
    {
        if (Profile.HideProgress)
        {
            Log.Info("HIDE PROGRESS BABY");
            this.SetShown(false);
            return;
        }

        this.SetShown(Profile.CharacterStageData.Values.Any(records => records.Any(record => record.complete > 0)));
        if (_isInitialized) return;
        foreach (var (type, minutes) in _dataManager.GetConvertedStages().OrderBy(stage => stage.Value[0].order))
        {
            if (Profile.UnlockedStages.Contains(type) && minutes[0] is { hidden: false, validForCharcaterData: true } stage)
                AddRow(type, stage);
        }

        _isInitialized = true;
    }

    public void SetPanel(CharacterType character)
    {
        var records = Profile.CharacterStageData.GetValueOrDefault(character) ?? [];
        foreach (var (stage, mark) in _stageIcons)
            mark.Enabled = records.FindLast(record => record.type == stage) is { complete: > 0 };
    }

    /// <summary>Its name first, then its mark.</summary>
    void AddRow(StageType type, StageData stage)
    {
        var row = Container.Row(3).Named(stage.stageName);
        // Packed three to a line in the finest type, each stage keeps its mark inside its own well, so that it is not taken
        // for the next one's.
        if (Theme.IsPortrait) row.Framed(Surface.Well).Padding = new Insets(9, 0);
        row.Label(stage.GetLocalizedName(type)).Sized(Theme.Pick(Theme.SmallText, Theme.TinyText)).Left().OneLine().Grow();
        _stageIcons[type] = row.Icon(Theme.Pick(42, 27), Theme.Art("tick"));
    }
}
