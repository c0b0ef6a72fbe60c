namespace Gravelight.Objects;

/// <summary>The head with red eyes.</summary>
public sealed class EnemyEyes2 : EnemyEyes
{
    protected override string EyesFrame => "Red_eyes";
}
