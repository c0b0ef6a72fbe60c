namespace Gravelight.Objects;

/// <summary>Finds an evolution wherever a chest would have held an upgrade.</summary>
public sealed class CharacterControllerGyorunton : CharacterController
{
    public override void GetTreasureModifier()
    {
        var prizes = Game.TreasureFactory.currentTreasureTypes;
        for (var i = 0; i < prizes.Count; i++)
            if (prizes[i] is PrizeType.EXISTING_WEAPON or PrizeType.EXISTING_ANY) prizes[i] = PrizeType.EVOLUTION;
    }
}
