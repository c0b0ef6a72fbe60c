namespace Gravelight.Data;

public enum AdState { Unloaded, Loading, Loaded, Showing }

/// <summary>What the player earned by watching an advertisement.</summary>
public readonly record struct AdReward(string Type, string Amount);

/// <summary>One slot for advertisements that the player may choose to watch.</summary>
public interface IRewardedAd
{
    event Action Loaded;
    event Action<ServiceError> FailedToLoad;
    event Action<AdReward> UserRewarded;
    event Action Closed;

    AdState State { get; }

    void Load();

    /// <summary>Shows the advertisement, and loads the next one when it has closed.</summary>
    void Show(Action<ServiceError?> onComplete);
}
