namespace Gravelight.Engine;

/// <summary>A service with start-up work, done once everything in its scope is injected.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>A service that is called every frame.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Marks a field, property or method for the container. A method named <c>Construct</c> needs no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
