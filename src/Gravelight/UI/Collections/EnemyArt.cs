namespace Gravelight.UI;

/// <summary>An enemy's pictures, for the pages.</summary>
static class EnemyArt
{
    extension(EnemyData enemy)
    {
        public string Sheet => enemy.textureName == "" ? "enemies" : enemy.textureName;

        /// <summary>Of the look with this place in its frame names; empty if it has none.</summary>
        public IReadOnlyList<Sprite> GetAnimationForEnemy(int look) =>
            enemy.Internal_IdleAnimFrameNames.ElementAtOrDefault(look) is { } names
                ? SpriteManager.GetAnimationFramesFast(names, enemy.Sheet)
                : [];
    }
}
