/*
 * Raises the player's Luck by the pickup's value, then shows a sign over the player and plays a
 * detuned sound.
 */
namespace Gravelight.Objects;

/// <summary>Luck for the rest of the run.</summary>
public sealed class Clover : Consumable
{
    protected override void Apply() => Player.PlayerStats.Luck += Value;

    protected override void AfterTaken()
    {
        _gameManager.GizmoManager.DisplayIconOverhead("Clover", "10", Color.Yellow);
        SoundManager.PlaySound(SfxType.Groove, new() { Volume = .7f, Detune = 2000 }, 150, 3);
    }
}
