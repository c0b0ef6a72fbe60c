namespace Gravelight.Objects;

/// <summary>
/// Grows at random: one draw at the start of the run decides what every level adds, weighted by the name it bears.
/// </summary>
public sealed class CharacterControllerArengijus : CharacterController
{
    static readonly Weights Even = new();

    static readonly Dictionary<int, Weights> WeightsByName = new()
    {
        [1] = new(Body: .5f),
        [2] = new(Curse: .5f),
        [3] = new(Pace: 1.5f),
        [4] = new(Luck: 1.5f),
        [5] = new(Curse: 1.5f, Luck: .5f),
        [6] = new(Gear: 1.5f, Pace: .5f),
        [7] = new(Body: 1.5f, Gear: .5f),
    };

    protected override void MakeLevelOne()
    {
        base.MakeLevelOne();
        DrawGrowth();
        PlayerOptions.Config.PlayedRNJ++;
    }

    /// <summary>Draws what every level of this run adds, one draw a line, in turn.</summary>
    internal void DrawGrowth()
    {
        var (weights, gain) = (WeightsByName.GetValueOrDefault(CurrentCharacterData.nameIndex ?? 0, Even), OnEveryLevelUp);
        gain.MaxHp = weights.Body * Draw(.025f, 1);
        gain.Regen = weights.Body * Draw();
        gain.Armor = weights.Gear * Draw();
        // A whole number from so small a draw truncates to none; the draw still takes its turn in the order.
        gain.Amount = gain.Revivals = (int)(weights.Gear * Draw());
        gain.Magnet = weights.Gear * Draw(scale: .03f);
        gain.Speed = weights.Pace * Draw();
        gain.MoveSpeed = weights.Pace * Draw(.2f);
        gain.Power = weights.Body * Draw();
        gain.Cooldown = Draw(.05f, -.005f);
        gain.Area = weights.Body * Draw();
        gain.Duration = weights.Body * Draw();
        gain.Luck = weights.Luck * Draw();
        gain.Growth = Draw();
        gain.Greed = Draw();
        gain.Curse = weights.Curse * Draw(.025f);
    }

    static float Draw(float chanceOfLoss = .1f, float scale = .01f) => (Rng.Value - chanceOfLoss) * scale;

    sealed record Weights(float Body = 1, float Gear = 1, float Curse = 1, float Luck = 1, float Pace = 1);
}
