using System.CommandLine;

namespace Gravelight.Workbench;

/// <summary>Runs every <see cref="ICheckRule"/> and prints each fault with its place.</summary>
sealed class CheckVerb : IVerb
{
    public Command Build()
    {
        var only = new Argument<string>("RULE") { Description = "Part of a rule's name.", DefaultValueFactory = _ => "" };
        var command = new Command("check", "Proves that the content loads and that every name in it resolves.") { only };
        command.SetAction(result => Run(result.GetValue(only)!));
        return command;
    }

    static int Run(string filter)
    {
        var rules = Discovery.All<ICheckRule>()
            .Where(rule => rule.GetType().Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        var faults = rules.SelectMany(FaultsOf).Distinct().ToList();
        foreach (var fault in faults) Console.WriteLine($"{fault.Place}: {fault.Reason}");
        Console.WriteLine($"{rules.Count} rules, {faults.Count} faults");
        return faults.Count == 0 && rules.Count > 0 ? 0 : 1;
    }

    /// <summary>A rule that throws has found a fault too, and must not hide those of the other rules.</summary>
    static List<CheckFault> FaultsOf(ICheckRule rule)
    {
        var faults = new List<CheckFault>();
        try { faults.AddRange(rule.Check()); }
        catch (AssetException fault) { faults.Add(new CheckFault($"content/{fault.Path}", fault.Reason)); }
        catch (Exception exception) { faults.Add(new CheckFault(rule.GetType().Name, exception.Message)); }
        return faults;
    }
}
