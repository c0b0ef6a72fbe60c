/*
 * Extends TestGame with helpers for the secrets' tests: they read the save from disk, find living
 * enemies by type, move the player and kill enemies.
 */
namespace Gravelight.Tests;

/// <summary>For playing out the stages' secrets.</summary>
static class SecretRig
{
    extension(TestGame game)
    {
        /// <summary>The profile as the next launch would find it.</summary>
        public PlayerOptionsData SaveFile => SaveParser.Parse(
            File.ReadAllText(Directory.GetFiles(game.DataFolder, SaveUtils.SaveFileName, SearchOption.AllDirectories).Single()));

        public bool HasSaved(CharacterType character) => game.SaveFile.BoughtCharacters.Contains(character);

        public EnemyController[] Living(EnemyType type) =>
            [.. game.Stage.SpawnedEnemies.Where(enemy => enemy.EnemyType == type && !enemy.IsDead)];

        // Snaps the camera to its targets, then runs 8 frames, so a little game time passes and
        // the stage can react before the caller looks.
        public void JumpTo(float x, float y)
        {
            game.Player.ForceSetPosition(new(x, y));
            CameraRig.Main.SnapToTargets();
            game.Advance(frames: 8);
        }

        public void Slay(EnemyController enemy) => enemy.GetDamaged(1e9f, HitVfxType.None, 0, WeaponType.WHIP, hasKb: false);
    }
}
