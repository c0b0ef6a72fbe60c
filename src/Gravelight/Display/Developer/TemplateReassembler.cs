namespace Gravelight.Framework;

/// <summary>Builds its object's children from templates, one a frame, to spread the cost of a heavy scene.</summary>
public sealed class TemplateReassembler : Component
{
    public required ITemplate<Component>[] Templates { get; init; }

    protected override void OnFirstFrame() => StartRoutine(SpawnRoutine());

    IEnumerable<Wait> SpawnRoutine()
    {
        foreach (var template in Templates)
        {
            template.Create(Transform);
            yield return Wait.NextFrame;
        }
    }
}
