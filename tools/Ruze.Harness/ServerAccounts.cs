using Ruze.Game;
using Ruze.Server;
using Ruze.Server.Login;

namespace Ruze.Harness;

/// <summary>The accounts of the test's own server, which a restart replaces.</summary>
internal sealed class ServerAccounts(Func<GameServer> server) : IFolderAccounts
{
    public bool Any() => server().KeepsAccounts;

    public bool OpensStoreId(string openId) => server().KeepsAccountFor(Credential.Store(openId));
}
