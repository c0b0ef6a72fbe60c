namespace Gravelight.Objects;

/// <summary>The watch that stops the enemies' time.</summary>
public sealed class Orologion : Consumable
{
    protected override IReadOnlyList<Sprite> IdleFrames => Frames("PocketWatch", 3);

    protected override void Apply() => SignalBus.Fire<TimeStopSignal>();
}
