namespace Ruze.Game.Platform;

/// <summary>
/// Rewarded advertisements, one at a time. Kinds: 0 stamina, 6 double reward, 7 new stage buffs, 8 make-up sign-in.
/// </summary>
public sealed class ADManager : Singleton<ADManager>
{
    private static readonly string[] KeyIDs = ["1", "2", "3", "4", "5", "6", "7", "8", "9"];

    private Action<bool>? myCall;

    /// <summary>A request is pending; further ones are ignored.</summary>
    public bool buttonLock { get; private set; }

    /// <summary>The callback learns, once, whether the reward is granted.</summary>
    public void Play(int type, Action<bool> callback)
    {
        string key = KeyIDs[type];
        if (GameApp.Options.Dev || UIManager.instance.NoAD.IsOn)
        {
            callback(true);
            return;
        }

        if (buttonLock)
            return;

        buttonLock = true;
        TalkingdataManager.Instance.Event($"AD_{type}");
        Debuger.Log("尝试播放");
        myCall = callback;
        GameApp.Options.Platform.Advertiser.ShowAD(UIManager.instance.Node.Name, Global_Data.Instance.openid, key);
    }

    /// <summary>Tells that an advertisement of this kind may soon be wanted. No advertiser needs the notice so far.</summary>
    public void LoadAD(int type) { }

    /// <summary>Ends the pending request. False when there is none, as when a finish is followed by a close.</summary>
    internal bool Settle(bool granted)
    {
        var pending = myCall;
        myCall = null;
        buttonLock = false;
        pending?.Invoke(granted);
        return pending != null;
    }
}
