namespace Gravelight.Engine;

/// <summary>
/// Marks a static, parameterless method that puts its class's process-wide state back as a new process has it.
/// They all run when a host starts, so that games started one after another in one process share nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ProcessResetAttribute : Attribute;
