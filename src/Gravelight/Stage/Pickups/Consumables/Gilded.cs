namespace Gravelight.Objects;

/// <summary>Starts a gold fever and calls in all loose gold.</summary>
public sealed class Gilded : Consumable
{
    const float FeverSeconds = 10;

    protected override IReadOnlyList<Sprite> IdleFrames => Frames("Gilded", 3);

    protected override void Apply()
    {
        SignalBus.Fire(new GoldFeverStartedSignal(FeverSeconds, IsFake: false));
        _gameManager.TurnOnVacuumForGold();
    }
}
