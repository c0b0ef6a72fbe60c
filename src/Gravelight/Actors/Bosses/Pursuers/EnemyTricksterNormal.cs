namespace Gravelight.Objects;

/// <summary>The trickster as a boss of the chapel. Its rings are all false gems, which either close in or lie in wait.</summary>
public sealed class EnemyTricksterNormal : SummoningPursuer
{
    protected override Func<Vector2, EnemyController> ChooseRing()
    {
        var type = Rng.Value >= .5f ? EnemyType.POLTER_GEM_STATIC : EnemyType.POLTER_GEM;
        return place => _gameManager.Stage.SpawnEnemy(type, place);
    }
}
