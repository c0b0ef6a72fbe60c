/*
 * Supplies the credits' dancers one at a time. The constructor filters enemies and characters down
 * to those with frames to play and shuffles both lists once; Next then tosses a coin between the
 * lists and takes the next in order. The counters wrap by modulo, so nobody comes back before the
 * rest of that list has had a turn. Both lists must end up non-empty, since a count of zero would
 * make the modulo throw.
 */
using static Gravelight.Data.CharacterType;
using static Gravelight.Data.EnemyType;

namespace Gravelight.UI;

/// <summary>Deals out the dancers of the credits: enemies and characters, each in a shuffled round.</summary>
public sealed class CongaCast
{
    static readonly EnemyType[] AbsentEnemies = [TRINACRIA, SHADEBLUE, ARMOR1, BULLET_W, TRAINEE_Y, FANGEL1, FANGEL2, FANGEL3];
    /// <summary>
    /// Matched anywhere in the name, so "MOON" drops MOON_BAT and "MASK" drops MASK_GOLD.
    /// </summary>
    static readonly string[] AbsentFamilies = ["MOLISANO", "MOON", "BULLET", "MASK", "BOSS", "D_", "_FLAG"];
    static readonly CharacterType[] AbsentCharacters = [POPPEA, CONCETTA, FINO, ARENGIJUS];

    readonly List<EnemyData> _enemies;
    readonly List<CharacterData> _characters;
    int _enemyCount, _characterCount;

    public CongaCast(DataManager data)
    {
        _enemies =
        [
            .. data.GetConvertedEnemyData()
                .Where(enemy => !AbsentEnemies.Contains(enemy.Key) && !AbsentFamilies.Any($"{enemy.Key}".Contains))
                .SelectMany(enemy => enemy.Value.Take(1)).Where(enemy => enemy is { idleFrameCount: > 0, frameNames.Count: > 0 }),
        ];
        _characters =
        [
            .. data.GetConvertedCharacterData().Where(character => !AbsentCharacters.Contains(character.Key))
                .SelectMany(character => character.Value.Take(1)).Where(character => character.walkingFrames > 0),
        ];
        Rng.Shuffle(_enemies);
        Rng.Shuffle(_characters);
    }

    /// <summary>Null for a figure that has nothing to show.</summary>
    public (IReadOnlyList<Sprite> Frames, bool IsMirrored)? Next()
    {
        var isCharacter = Rng.Value >= .5f;
        var frames = isCharacter
            ? WalkOf(_characters[_characterCount++ % _characters.Count])
            : IdleOf(_enemies[_enemyCount++ % _enemies.Count]);
        return frames.Count > 0 ? (frames, isCharacter) : null;
    }

    static IReadOnlyList<Sprite> IdleOf(EnemyData enemy) => enemy.GetAnimationForEnemy(Rng.Range(0, enemy.frameNames.Count - 1));

    static IReadOnlyList<Sprite> WalkOf(CharacterData character)
    {
        var (sheet, standing, last) = (character.textureName, character.spriteName, character.walkingFrames);
        if (character.skins is { Count: > 0 } skins)
        {
            // The upper bound is itself random, which favours the skins early in the list.
            var skin = skins[Rng.Range(0, Rng.Range(0, skins.Count - 1))];
            (sheet, standing, last) = (skin.textureName, skin.spriteName, skin.walkingFrames);
        }

        // A chosen skin may have no walk even though the character has one; the empty list makes
        // Next return null.
        if (last <= 0) return [];
        // Cuts the name at its first underscore: "hero_i01" gives "hero_i", and "hero_01" gives
        // "hero_".
        var name = standing.Split('_')[0] + (standing.Contains("_i") ? "_i" : "_");
        return SpriteManager.GetAnimationFrames(
            name, character.startFrameCount ?? 1, last, character.zeroPad ?? 2, sheet == "" ? "characters" : sheet);
    }
}
