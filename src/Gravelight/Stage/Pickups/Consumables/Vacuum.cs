namespace Gravelight.Objects;

/// <summary>Calls in every gem on the stage.</summary>
public sealed class Vacuum : Consumable
{
    protected override IReadOnlyList<Sprite> IdleFrames => Frames("Vacuum", 3);

    protected override void Apply()
    {
        _gameManager.TurnOnVacuum();
        Play(SfxType.Vacuum, .6f);
    }
}
