namespace Ruze.Game.Battle.Rules;

public static class ListWalk
{
    /// <summary>
    /// Visits each entry once, in order, while the hooks being called change the list: a removal makes the walk skip
    /// nobody else, and an entry appended on the way is visited too.
    /// </summary>
    public static IEnumerable<T> Walk<T>(this List<T> list) where T : class => list.Count == 0 ? [] : Unvisited(list);

    private static IEnumerable<T> Unvisited<T>(List<T> list) where T : class
    {
        var visited = new HashSet<T>(ReferenceEqualityComparer.Instance);
        while (list.Find(visited.Add) is { } next)
            yield return next;
    }
}
