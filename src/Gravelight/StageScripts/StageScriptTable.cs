/*
 * Looks up the script for a stage and builds it on demand, so that callers need not know the
 * script classes.
 */
namespace Gravelight.Objects;

/// <summary>Which script each stage runs.</summary>
public static class StageScriptTable
{
    /// <summary>
    /// The values are factories, so each call to Make runs a constructor and no script is shared
    /// between runs. Both tower stages use Background4, which picks its boss by stage type.
    /// </summary>
    static readonly Dictionary<StageType, Func<BaseBackground>> Scripts = new()
    {
        [StageType.MACHINE] = () => new Background6(),
        [StageType.FOREST] = () => new Background1(),
        [StageType.LIBRARY] = () => new Background2(),
        [StageType.WAREHOUSE] = () => new Background3(),
        [StageType.TOWER] = () => new Background4(),
        [StageType.TOWERBRIDGE] = () => new Background4(),
        [StageType.BONEZONE] = () => new BackgroundBoneZone(),
        [StageType.GREENACRES] = () => new BackgroundGreenAcres(),
        [StageType.MOLISE] = () => new BackgroundMolise(),
        [StageType.RASH] = () => new BackgroundRash(),
        [StageType.CHAPEL] = () => new Background5(),
        [StageType.SINKING] = () => new BackgroundWater(),
        [StageType.STAGEX] = () => new BackgroundX(),
    };

    /// <summary>
    /// Gives null for a stage without an entry.
    /// </summary>
    public static BaseBackground? Make(StageType stage) => Scripts.GetValueOrDefault(stage)?.Invoke();
}
