using System.Globalization;
using System.Reflection;
using Ruze.Server.Accounts.Rules;
using Ruze.Server.Storage;

namespace Ruze.Server.Tests;

/// <summary>
/// A saved game names rows of the tables by their ids. A release that removed or renumbered one would lock out every
/// player whose save names it, so the rows that the releases so far have shipped are listed, and the shipped tables
/// must still hold each of them. A new row, or any other change to a row, is none of this list's business.
/// </summary>
public sealed class RowsInSavesTests
{
    private const string ListFile = "RowsInSaves.txt";

    private static readonly Dictionary<string, int[]> Listed = File.ReadLines(Path.Combine(AppContext.BaseDirectory, ListFile))
        .Where(line => line != "" && !line.StartsWith('#'))
        .Select(line => line.Split(' '))
        .ToDictionary(words => words[0], words => words[1..].SelectMany(Ids).ToArray());

    [Fact]
    public void The_list_names_every_table_that_a_stored_number_points_into_and_no_other()
    {
        var named = TablesNamedByStoredMembers().Select(table => table.Name).ToList();
        var faults = named.Except(Listed.Keys).Select(table => $"{ListFile} has no line for {table}, whose rows a stored number names: list the ids shipped so far.")
            .Concat(Listed.Keys.Except(named).Select(table => $"{ListFile} lists {table}, whose rows no stored number names any more."));
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_row_that_a_release_has_shipped_is_still_in_the_shipped_tables()
    {
        var shipped = new TableSet();
        var find = typeof(TableSet).GetMethod(nameof(TableSet.Find), [typeof(int)])!;
        var lost = from table in TablesNamedByStoredMembers()
                   where Listed.ContainsKey(table.Name)
                   from id in Listed[table.Name]
                   where find.MakeGenericMethod(table).Invoke(shipped, [id]) == null
                   select $"{table.Name} has no row {id}, which a saved game may name.";
        Assert.Empty(lost);
    }

    /// <summary>
    /// A row that a release ships may be named by a save from then on, so the list must grow with the tables: a list behind
    /// them would let the row be removed later unnoticed. The fault gives the line to write, ids shipped before kept.
    /// </summary>
    [Fact]
    public void The_list_holds_every_row_of_the_shipped_tables()
    {
        var shipped = new TableSet();
        var all = typeof(TableSet).GetMethod(nameof(TableSet.All))!;
        var behind = from table in TablesNamedByStoredMembers()
                     let ids = ((System.Collections.IEnumerable)all.MakeGenericMethod(table).Invoke(shipped, [null])!)
                         .Cast<object>().Select(row => Convert.ToInt32(table.GetField("Id")!.GetValue(row), CultureInfo.InvariantCulture)).ToHashSet()
                     let listed = Listed.GetValueOrDefault(table.Name, [])
                     where !ids.IsSubsetOf(listed)
                     select $"{ListFile} is behind the tables: its line for {table.Name} should read \"{table.Name} {Ranges(ids.Union(listed))}\".";
        Assert.Empty(behind);
    }

    /// <summary>The ids written as the list writes them, runs of consecutive ids as ranges.</summary>
    private static string Ranges(IEnumerable<int> ids)
    {
        var sorted = ids.Order().ToList();
        List<string> words = [];
        for (var start = 0; start < sorted.Count;)
        {
            var end = start;
            while (end + 1 < sorted.Count && sorted[end + 1] == sorted[end] + 1)
                end++;
            words.Add(end == start ? $"{sorted[start]}" : $"{sorted[start]}-{sorted[end]}");
            start = end + 1;
        }

        return string.Join(' ', words);
    }

    /// <summary>The tables of every <c>RowOf</c> rule on a member that is stored with the accounts.</summary>
    private static List<Type> TablesNamedByStoredMembers() =>
    [
        .. typeof(Account).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && AccountJson.Default.GetTypeInfo(type) != null)
            .SelectMany(type => type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .SelectMany(property => property.GetCustomAttributes<NumberRuleAttribute>())
            .Select(rule => rule.GetType())
            .Where(rule => rule.IsGenericType && rule.GetGenericTypeDefinition() is var kind && (kind == typeof(RowOfAttribute<>) || kind == typeof(RowOfAttribute<,>)))
            .SelectMany(rule => rule.GetGenericArguments())
            .Distinct(),
    ];

    /// <summary>The ids of "7" or of a range such as "1001-1105".</summary>
    private static IEnumerable<int> Ids(string word) => word.Split('-') is [var from, var to]
        ? Enumerable.Range(int.Parse(from), int.Parse(to) - int.Parse(from) + 1)
        : [int.Parse(word)];
}
