namespace Ruze.Game.Battle.Rules.Bonds;

// PENDING(passives): only what a piece's death calls.
public sealed class JiBanManager : SceneSingleton<JiBanManager>
{
    public void ActiveJiBanEffect(ActiveScene e, Player curPlayer, int curPlayerType) { }
}
