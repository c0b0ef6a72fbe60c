/*
 * Picks the template that adds the right controller to a game object: a subclass for the types
 * listed in Variants, the plain CharacterController for the others.
 */
namespace Gravelight.Framework;

/// <summary>Knows which characters need more than their data.</summary>
public sealed class CharacterFactory
{
    static readonly ITemplate<CharacterController> Ordinary = Of<CharacterController>();

    static readonly Dictionary<CharacterType, ITemplate<CharacterController>> Variants = new()
    {
        [CharacterType.ARENGIJUS] = Of<CharacterControllerArengijus>(),
        [CharacterType.AVATAR] = Of<CharacterControllerAvatar>(),
        [CharacterType.DRAGOGION] = Of<CharacterControllerGyorunton>(),
        [CharacterType.PANTALONE] = Of<CharacterControllerPantalone>(),
        [CharacterType.PAVONE] = Of<CharacterControllerPavone>(),
        [CharacterType.SCOREJ] = Of<CharacterControllerScorej>(),
        [CharacterType.SIGMA] = Of<CharacterControllerSigma>(),
    };

    /// <summary>
    /// A type missing from the table is no error, so a character that needs only data needs no
    /// entry here.
    /// </summary>
    public ITemplate<CharacterController> GetCharacterTemplate(CharacterType type) => Variants.GetValueOrDefault(type, Ordinary);

    static Template<T> Of<T>() where T : CharacterController, new() => new(o => o.Add<T>());
}
