namespace Gravelight.Objects;

/// <summary>The snake in warm colours.</summary>
public sealed class EnemySnekRed : EnemySnek
{
    protected override uint[] Tints { get; } = [0xff8844, 0xff8888, 0xff4444];
}
