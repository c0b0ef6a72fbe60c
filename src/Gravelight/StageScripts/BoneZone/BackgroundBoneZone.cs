/*
 * Places the boss and, while BOROS is still locked, a circle that heals the player inside it. Ten
 * unbroken seconds there grant BOROS and remove the circle. From then on _flowers is null, which
 * turns the healing off as well.
 */
namespace Gravelight.Objects;

/// <summary>The bone field: its rolling boss, and a healing circle that rewards standing still.</summary>
public sealed class BackgroundBoneZone : BaseBackground
{
    const uint InverseSpotlight = 0xff2200;
    const float HealSeconds = .5f, HealAmount = 8, VigilSeconds = 10;
    static readonly Vector2 SketamariStart = new(-51.1999969f, -102.399994f);

    readonly Circle _fixedCircle = new(0, 204.799988f, 2);
    FlowerCircle? _flowers;
    float _secondsInside, _secondsSinceHeal;

    public override void Create()
    {
        base.Create();
        if (Profile.SelectedInverse) _gameManager.Spotlight2D.Color = Color.FromRgb(InverseSpotlight);
        _stage.SpawnEnemy(EnemyType.SKETAMARI, SketamariStart);
        if (!Profile.UnlockedCharacters.Contains(CharacterType.BOROS))
            _flowers = GameObject.Child("FlowerCircle").Add(new FlowerCircle { Area = _fixedCircle });
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_flowers is null) return;
        if (!_fixedCircle.Contains(PlayerPos))
        {
            // Stepping out restarts the vigil, so 9 seconds inside count for nothing, but the
            // progress towards the next heal is kept.
            _secondsInside = 0;
            return;
        }

        if ((_secondsSinceHeal += PauseSystem.DeltaTime) >= HealSeconds)
        {
            // Starts again from zero and drops any excess, so a long frame still heals only once.
            _secondsSinceHeal = 0;
            Player.RecoverHp(HealAmount, showRecovery: true);
        }

        if ((_secondsInside += PauseSystem.DeltaTime) < VigilSeconds) return;
        _playerOptions.GrantCharacter(CharacterType.BOROS);
        _flowers.GameObject.Destroy();
        _flowers = null;
    }
}
