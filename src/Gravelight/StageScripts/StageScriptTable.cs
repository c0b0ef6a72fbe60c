namespace Gravelight.Objects;

/// <summary>Which script each stage runs.</summary>
public static class StageScriptTable
{
    static readonly Dictionary<StageType, Func<BaseBackground>> Scripts = new()
    {
        [StageType.MACHINE] = () => new Background6(),
    };

    public static BaseBackground? Make(StageType stage) => Scripts.GetValueOrDefault(stage)?.Invoke();
}
