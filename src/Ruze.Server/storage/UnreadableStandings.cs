namespace Ruze.Server.Storage;

/// <summary>
/// The rows of the rankings that would not read while they were served. Each is told to the log once: the lists that
/// leave it out are asked for often, and the start makes it again.
/// </summary>
internal sealed class UnreadableStandings(Action<string>? log)
{
    private readonly HashSet<long> told = [];

    public void Tell(long account, string fault)
    {
        lock (told)
        {
            if (!told.Add(account))
                return;
        }

        log?.Invoke($"The ranking row of {StoredAccounts.Naming(account)} does not read and is left out until the next start: {fault}");
    }
}
