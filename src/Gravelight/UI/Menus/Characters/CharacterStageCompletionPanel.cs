namespace Gravelight.UI;

/// <summary>The open stages, with a tick on each that the shown character has survived.</summary>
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

    void AddRow(StageType type, StageData stage)
    {
        var row = Container.Row().Named(stage.stageName);
        var badge = row.Icon(48, SpriteManager.GetSprite(stage.frameName));
        if (!Theme.IsPortrait) row.Label(stage.GetLocalizedName(type)).Small().Left().OneLine().Grow();
        _stageIcons[type] = Theme.IsPortrait ? badge.Icon(36, Theme.Art("tick")).At(9, -9) : row.Icon(42, Theme.Art("tick"));
    }
}
