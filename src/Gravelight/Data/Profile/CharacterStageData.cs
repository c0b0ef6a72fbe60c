namespace Gravelight.Data;

/// <summary>What one character has done on one stage.</summary>
public sealed class CharacterStageData
{
    /// <summary>Runs that lasted the stage's full time; the three flags tell in which modes.</summary>
    public int complete { get; set; }

    public bool hyper { get; set; }
    public bool hurry { get; set; }
    public bool inverse { get; set; }
    public int survivedMinutes { get; set; }
    public int startedRun { get; set; }
    public StageType type { get; set; }
}
