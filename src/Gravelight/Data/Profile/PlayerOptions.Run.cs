namespace Gravelight.Data;

public sealed partial class PlayerOptions
{
    [Inject] GameSessionData _sessionData = null!;

    /// <summary>Gold collected in a run, raised by the stage's multiplier and the character's greed.</summary>
    public void AddCoins(float value)
    {
        var amount = GameManager.GoldMultiplier * value * (_sessionData.ActiveCharacter?.PGreed() ?? 1);
        Earn(amount);
        Config.RunCoins += amount;
        RunGoldUpdated?.Invoke();
        GoldUpdated?.Invoke();
        _signalBus.Fire(new GameplaySignals.OnAfterCoinsAddedSignal(amount));
    }

    /// <summary>Gold that is not part of the run's takings. Only whole points of greed count, and nobody is told.</summary>
    public void AddCoinsNoRun(float value) =>
        Earn(GameManager.GoldMultiplier * value * MathF.Truncate(GM.Core?.Player?.PGreed() ?? 1));
}
