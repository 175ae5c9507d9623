namespace Ruze.Game.Platform;

/// <summary>Shows rewarded advertisements.</summary>
public interface IAdvertiser
{
    /// <summary>
    /// Answers through <see cref="PlatformMessages"/> to the node named <paramref name="receiver"/>, and must end each request
    /// with "onADLoadFailed", "onADFailed", "onADFinish" or "onADClose".
    /// </summary>
    void ShowAD(string receiver, string openId, string key);
}
