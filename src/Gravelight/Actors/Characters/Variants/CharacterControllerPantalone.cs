namespace Gravelight.Objects;

/// <summary>Keeps a gold fever going for longer.</summary>
public sealed class CharacterControllerPantalone : CharacterController
{
    protected override void MakeLevelOne()
    {
        base.MakeLevelOne();
        gFeverMul = 1.5f;
    }
}
