namespace Gravelight.Objects;

/// <summary>Which script each stage runs.</summary>
public static class StageScriptTable
{
    static readonly Dictionary<StageType, Func<BaseBackground>> Scripts = new()
    {
    };

    public static BaseBackground? Make(StageType stage) => Scripts.GetValueOrDefault(stage)?.Invoke();
}
