namespace Gravelight.Framework;

/// <summary>Carries the run's character beyond its scene, to the recap's rules and the menus.</summary>
public sealed class GameSessionData
{
    /// <summary>The latest run's character. Never cleared: outside a run, test it with <c>Exists()</c> first.</summary>
    public CharacterController ActiveCharacter { get; set; } = null!;
}
