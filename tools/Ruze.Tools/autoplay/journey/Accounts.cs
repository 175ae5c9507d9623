using Ruze.Server.Accounts;
using Ruze.Server.Army;

namespace Ruze.Tools.Autoplay.Journey;

internal static class Accounts
{
    /// <summary>By general's id, in the order of the slots.</summary>
    public static IEnumerable<KeyValuePair<int, General>> LineUp(this Account account) =>
        account.Generals.Where(general => general.Value.Position > 0).OrderBy(general => general.Value.Position);
}
