using Ruze.Game.Ui.Hub.Home;

namespace Ruze.Game.Ui.Army.Settings;

/// <summary>Music, effects and the script. A change holds at once.</summary>
internal sealed class GeneralTab : Component
{
    private const int Simplified = 1, Traditional = 2;

    private static MusicManager Sound => MusicManager.instance;

    private Toggle beijing => Node.Child<Toggle>("yinyue/beijing/Toggle");

    private Slider beijingSlider => Node.Child<Slider>("yinyue/beijing/Slider");

    private Toggle yinxiao => Node.Child<Toggle>("yinyue/yinxiao/Toggle");

    private Slider yinxiaoSlider => Node.Child<Slider>("yinyue/yinxiao/Slider");

    private Toggle jianti => Node.Child<Toggle>("jianfanti/jianti/Toggle");

    private Toggle fanti => Node.Child<Toggle>("jianfanti/fanti/Toggle");

    public static Node Build() => Kit.Group("commKuang",
        new Node("yinyue",
            SettingsTemplate.Heading("声音").At(0, 290),
            SoundRow("beijing", "音乐").At(0, 170),
            SoundRow("yinxiao", "音效").At(0, 50)),
        new Node("jianfanti",
            SettingsTemplate.Heading("文字").At(0, -110),
            new Node("jianti", ScriptToggle("简体中文")).At(-440, -230),
            new Node("fanti", ScriptToggle("繁體中文")).At(-40, -230)).With<ToggleGroup>());

    public void ShowCurrent()
    {
        beijing.IsOn = Sound.isPlayBGM != 0;
        yinxiao.IsOn = Sound.isPlayEffect != 0;
        beijingSlider.Value = Sound.BGM_V;
        yinxiaoSlider.Value = Sound.Effect_V;
        (Global_Data.Instance.JianFanTi == Simplified ? jianti : fanti).IsOn = true;
    }

    protected override void OnCreate()
    {
        beijing.Changed += SwitchMusic;
        yinxiao.Changed += isOn => Sound.isPlayEffect = isOn ? 1 : 0;
        beijingSlider.Changed += volume => Preferences.SetFloat("BGM_V", Sound.BGM_V = volume);
        yinxiaoSlider.Changed += volume => Preferences.SetFloat("Effect_V", Sound.Effect_V = volume);
        BindScript(jianti, Simplified);
        BindScript(fanti, Traditional);
    }

    /// <summary>Each script is named in its own writing, so that a player who reads only one finds it.</summary>
    private static Node ScriptToggle(string name)
    {
        var toggle = Kit.Toggle("Toggle", name);
        toggle.Child("Label").InItsOwnScript();
        return toggle;
    }

    /// <summary>On from the start, so that opening the settings doesn't start the music afresh.</summary>
    private static Node SoundRow(string name, string caption) =>
        new(name, Kit.Toggle("Toggle", caption, isOn: true).At(-440, 0), Kit.Slider("Slider", 660).At(130, 0));

    private static void SwitchMusic(bool isOn)
    {
        Sound.isPlayBGM = isOn ? 1 : 0;
        if (isOn)
            Sound.playBG("main_clip2");
        else
            Sound.stopBG();
    }

    /// <summary>
    /// A new script is stored with the account at once, not only by the back button: the device keeps it already, so a
    /// player who left by quitting or logging out would see it on the title and lose it to the account's old one at the hub.
    /// </summary>
    private void BindScript(Toggle toggle, int script) => toggle.Changed += isOn =>
    {
        if (!isOn || script == Global_Data.Instance.JianFanTi)
            return;
        ChosenScript.Choose(script);
        StoredSettings.Save(this);
    };
}
