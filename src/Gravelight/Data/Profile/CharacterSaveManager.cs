namespace Gravelight.Data;

/// <summary>Reaches the selected character's record for the selected stage, while a run exists.</summary>
public static class CharacterSaveManager
{
    static PlayerOptionsData Profile => GM.Core.PlayerOptions.Config;
    static List<CharacterStageData> Records => Profile.CharacterStageData.GetOrCreate(Profile.SelectedCharacter);

    /// <summary>The profile's own record, made on first use.</summary>
    public static CharacterStageData GetCharacterStageData()
    {
        if (!Records.Exists(IsOfSelectedStage)) Records.Add(new CharacterStageData { type = Profile.SelectedStage });
        return Records.FindLast(IsOfSelectedStage)!;
    }

    public static void SetCharacterStageData(CharacterStageData record)
    {
        if (Records.FindIndex(IsOfSelectedStage) is >= 0 and var index) Records[index] = record;
    }

    static bool IsOfSelectedStage(CharacterStageData record) => record.type == Profile.SelectedStage;
}
