namespace Gravelight.Objects;

/// <summary>The allotment's secret: a character for whoever waters the plants enough in one run.</summary>
public sealed class BackgroundMolise : BaseBackground
{
    const float HealingNeeded = 10000;

    float _restored;

    public void RestoreHp(float value)
    {
        _restored += value;
        if (_restored > HealingNeeded && !Profile.UnlockedCharacters.Contains(CharacterType.PEPPINO))
            _playerOptions.GrantCharacter(CharacterType.PEPPINO);
    }
}
