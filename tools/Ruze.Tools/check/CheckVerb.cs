using System.CommandLine;

namespace Ruze.Tools.Check;

/// <summary>Finds the faults in the design data that the game itself would pass over in silence.</summary>
internal sealed class CheckVerb : IVerb
{
    public Command Build()
    {
        var command = new Command("check", "Check the tables against each other, the assets and the font.");
        command.SetAction(_ => Report([.. Run(Repo.PathTo(), Discover.All<ICheckRule>()), .. TemplateTrial.Faults()]));
        return command;
    }

    /// <summary>Applies rules to the checkout under <paramref name="root"/>.</summary>
    public static IReadOnlyList<Fault> Run(string root, IEnumerable<ICheckRule> rules)
    {
        var data = new GameData(root);
        foreach (var rule in rules)
            rule.Check(data);
        return [.. data.Faults.Distinct().OrderBy(fault => fault.File, StringComparer.Ordinal).ThenBy(fault => fault.Row)];
    }

    private static int Report(IReadOnlyList<Fault> faults)
    {
        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine(faults.Count == 0 ? "check: no faults" : $"check: {faults.Count} fault(s)");
        return faults.Count == 0 ? 0 : 1;
    }
}
