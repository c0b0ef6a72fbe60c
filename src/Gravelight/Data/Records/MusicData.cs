namespace Gravelight.Data;

/// <summary>A music track and what makes it available.</summary>
public sealed class MusicData
{
    public string title { get; set; } = "";
    public string author { get; set; } = "";
    public string source { get; set; } = "";
    public StageType? unlockedByStage { get; set; }
    public CharacterType? unlockedByCharacter { get; set; }
    public ItemType? unlockedByItem { get; set; }
    public bool isUnlocked { get; set; }
    public string icon { get; set; } = "";
    public HyperMod? hyperMod { get; set; }
    public ForsakenMod? forsakenMod { get; set; }

    public string GetLocalizedTitle(BgmType type) => Terms.Get($"musicLang/{{{type}}}title");
}

/// <summary>A variation in how a track is played.</summary>
public abstract class MusicMod
{
    public float rate { get; set; }

    /// <summary>In cents.</summary>
    public int detune { get; set; }
}

public sealed class HyperMod : MusicMod;

public sealed class ForsakenMod : MusicMod;
