/*
 * Answers an advertisement request with messages to the receiver: loaded at once, then, when the
 * card ends, a finish if the count ran out, and a close in either case.
 */
namespace Ruze.Game.Platform;

/// <summary>Stands in for an advertisement network, with an <see cref="AdCard"/>.</summary>
internal sealed class CardAdvertiser : IAdvertiser
{
    public void ShowAD(string receiver, string openId, string key)
    {
        PlatformMessages.Send(receiver, "onADLoadFinish", key);
        ResourcesMgr.Spawn(AdCard.TemplatePath, UIManager.can).Add<AdCard>().Ended += watchedToTheEnd =>
        {
            // The finish must go before the close, because ADManager.Settle answers a pending
            // request only once.
            if (watchedToTheEnd)
                PlatformMessages.Send(receiver, "onADFinish", key);
            PlatformMessages.Send(receiver, "onADClose", key);
        };
    }
}
