namespace Gravelight.Framework;

/// <summary>The tags by which a run pauses and resumes its tweens. Untagged tweens, such as those of pages, run on.</summary>
public static class TweenExtensions
{
    public const string GameId = "DefaultGameTweenId";

    /// <summary>For a tween paused by its owner, which the run's resume must leave alone.</summary>
    public const string PausedGameId = "PausedGameTweenId";

    public static T SetGameId<T>(this T tween) where T : Tween => tween.Tagged(GameId);

    public static T SetGameIdPaused<T>(this T tween) where T : Tween => tween.Tagged(PausedGameId);

    public static void KillIfAlive(this Tween? tween) => tween?.Kill();
}
