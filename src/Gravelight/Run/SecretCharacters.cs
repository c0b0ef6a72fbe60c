namespace Gravelight.Framework;

/// <summary>Characters that are won outright during a run, by finding a secret.</summary>
public static class SecretCharacters
{
    /// <summary>Makes the character playable at no cost, saves at once, and sounds the find.</summary>
    public static void GrantCharacter(this PlayerOptions options, CharacterType character)
    {
        options.UnlockCharacter(character);
        options.RevealCharacter(character);
        options.BuyCharacter(character);
        options.Save();
        SoundTheFind();
    }

    public static void SoundTheFind() =>
        SoundManager.PlaySound(SfxType.ThingFound, new() { Volume = 1, Rate = .5f, Detune = -1000 });
}
