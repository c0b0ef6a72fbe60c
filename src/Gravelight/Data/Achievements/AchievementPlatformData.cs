namespace Gravelight.Data;

[Flags]
public enum AchievementPlatform
{
    Generic = 1,
    Steam = 2,
    GameCorePC = 4,
    GameCoreXboxOne = 8,
    GameCoreXboxSeries = 16,
    GameCore = GameCorePC | GameCoreXboxOne | GameCoreXboxSeries,
}

/// <summary>The identifier that an achievement has on some platforms.</summary>
public sealed class AchievementPlatformData
{
    public AchievementPlatform Platfrom { get; set; }
    public string Data { get; set; } = "";
}
