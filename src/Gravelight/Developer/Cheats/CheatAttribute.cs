namespace Gravelight.Tools.CheatCommand;

/// <summary>Makes a public static method a console command, under its own name or an alias.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheatAttribute(string alias = "") : Attribute
{
    public string Alias { get; } = alias;
}
