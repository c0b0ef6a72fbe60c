namespace Gravelight.UI;

/// <summary>The show that one level of chest puts on. Times are seconds from the press of the open button.</summary>
public sealed class TreasurePlaybackSettings
{
    /// <summary>When the lid is up and the gold starts to count.</summary>
    public const float CoinsTime = .7f;

    /// <summary>As long as the chest's jingle.</summary>
    public required float AnimationLength { get; init; }

    /// <summary>Where the jingle has its fanfare.</summary>
    public required float RevealTime { get; init; }

    public required SfxType ClassicJingle { get; init; }
    public required SfxType Jingle { get; init; }
    public required int RibbonAmount { get; init; }
    public required int RibbonLoopAmount { get; init; }

    /// <summary>One for each prize.</summary>
    public required string[] BeamColors { get; init; }

    public List<TreasureReelUI> Reels { get; } = [];
    public List<ParticleSystem> Coins { get; } = [];

    /// <summary>A skip lands on the last breath before the fanfare.</summary>
    public float SkipTime => RevealTime - .15f;

    public float CoinTweenDuration => RevealTime - CoinsTime;

    public void StartCoins() => Coins.ForEach(fountain => fountain.Start());

    public void StopCoins() => Coins.ForEach(fountain => fountain.Stop());
}
