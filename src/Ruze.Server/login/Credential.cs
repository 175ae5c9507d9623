namespace Ruze.Server.Login;

/// <summary>What opens an account. Each kind of login has its own accounts, so a typed id never opens a store account.</summary>
public sealed class Credential
{
    private Credential(string kind, string id) => Hash = Secrets.Hash($"{kind}:{id}");

    internal string Hash { get; }

    public static Credential Store(string openId) => new("store", openId);

    /// <summary>Without a typed id, the developer login opens one fixed account.</summary>
    public static Credential Developer(string typedId = "") => new("developer", typedId);

    public static Credential Partner(string openId) => new("partner", openId);
}
