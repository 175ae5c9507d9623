using Ruze.Files;

namespace Ruze.Game.Framework;

/// <summary>One looping music channel, ten for effects and one for the guide's voice. A missing clip is silence.</summary>
public sealed class MusicManager : Component
{
    private const int EffectChannels = 10;

    /// <summary>Non-zero while switched on, as the server's settings have it.</summary>
    public int isPlayBGM = 1;

    /// <summary>Non-zero while effects and the voice are switched on.</summary>
    public int isPlayEffect = 1;

    private static readonly PerRun<MusicManager> Registered = new(() => null!);

    public static MusicManager instance
    {
        get => Registered.Value;
        private set => Registered.Value = value;
    }

    /// <summary>A mark for callers, from <see cref="StopLock"/> to <see cref="unlock"/>; it silences nothing.</summary>
    public bool LockAudio { get; private set; }

    public Channel Audio { get; } = new();

    public Channel AudioBG { get; } = new() { Loop = true, Volume = 0.5f };

    public IReadOnlyList<Channel> AudioEffect { get; } = [.. Enumerable.Range(0, EffectChannels).Select(_ => new Channel())];

    public float BGM_V
    {
        get => AudioBG.Volume;
        set => AudioBG.Volume = value;
    }

    public float Effect_V
    {
        get => AudioEffect[0].Volume;
        set
        {
            foreach (var channel in AudioEffect)
                channel.Volume = value;
        }
    }

    /// <summary>The sound with which every button answers.</summary>
    public static void Touch() => instance.playEffect("touch");

    /// <summary>Plays once on the first idle channel; with all of them busy the sound is dropped.</summary>
    public void playEffect(string flieName, float dtime = 0)
    {
        if (isPlayEffect != 0 && AudioEffect.FirstOrDefault(channel => !channel.IsPlaying) is { } idle)
            Play(idle, flieName, Math.Max(dtime, 0));
    }

    public void playBG(string musicName)
    {
        if (isPlayBGM != 0)
            Play(AudioBG, musicName);
    }

    public void stopBG() => AudioBG.Stop();

    public void HelpTalk(string flieName)
    {
        if (isPlayEffect == 0)
            return;

        Debuger.Log($"播放{flieName}");
        if (flieName != "")
            Play(Audio, flieName);
    }

    public void HelpStop() => Audio.Stop();

    public void StopVoice() => Audio.Stop();

    public void StopLock()
    {
        Audio.Stop();
        LockAudio = true;
    }

    public void unlock() => LockAudio = false;

    /// <summary>Writes a clip that arrived as base64 text to a file. A failure leaves things as they were.</summary>
    public void Base64ToFile(string source, string filePath)
    {
        try
        {
            WholeFile.Write(filePath, Convert.FromBase64String(source));
            Debuger.Log($"保存{filePath}");
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException
            or ArgumentException)
        {
            Debuger.Log(error.Message);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        foreach (var channel in AudioEffect.Append(Audio).Append(AudioBG))
            channel.Stop();
    }

    private static void Play(Channel channel, string name, float delay = 0)
    {
        if (ResourcesMgr.GetInstance().getMusicByName(name) is { } clip)
            channel.Play(clip, delay);
    }
}
