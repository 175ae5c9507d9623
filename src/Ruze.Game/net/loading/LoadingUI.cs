using Ruze.Game.Battle.Rules.Passives;
using Ruze.Tables.Workbooks;

namespace Ruze.Game.Net.Loading;

/// <summary>The first screen: opens the two bundles and reads the tables behind a progress bar, then shows the login.</summary>
public sealed class LoadingUI : BaseUI
{
    public const string DoneLine = "Loading is done.";

    private const float Full = 100;
    private const float PointsPerSecond = 200;
    private const float SoundShare = 20;
    private const float PortraitShare = 80;

    private Image LiadingTiao = null!;
    private Label LiadingText = null!;
    private float loadedShare;
    private float curProgressValue;

    /// <summary>A bundle failed, and the game can't go on.</summary>
    public bool LoadError { get; private set; }

    internal string BundleFolder { get; set; } = GameApp.InstalledDataFolder;

    /// <summary>What every later screen expects to find read.</summary>
    internal static void ReadTables()
    {
        PrepareTables();
        KeepTables(LongTables.Read());
    }

    /// <summary>The developer's profile reads the tables from his workbooks.</summary>
    private static void PrepareTables()
    {
        if (!GameApp.Options.Dev)
            return;

        Global_Data.Instance.canLogic = true;
        MakeCSV();
        PassiveSkillManager.Instance.Init();
    }

    private static void KeepTables(LongTables tables)
    {
        tables.Keep(Global_Data.Instance);
        Global_Data.Xing = [.. GameConfigDataBase.Tables.Surnames()];
        Global_Data.Ming = [.. GameConfigDataBase.Tables.GivenNames()];
    }

    protected override void OnCreate()
    {
        DeviceLanguage.Record();
        ChosenScript.Recall();
        LiadingTiao = Node.Child<Image>("loading/loading_filled");
        LiadingText = Node.Child<Label>("loading/Num");
        ShowProgress();
    }

    protected override void OnStart()
    {
        Debuger.Log($"Application.platform: {Environment.OSVersion}");
        Debuger.Log($"MusicPath: {Path.Combine(BundleFolder, ResourcesMgr.SoundBundle)}");
        var resources = ResourcesMgr.GetInstance();
        StartRoutine(Load(ResourcesMgr.SoundBundle, SoundShare, bundle => resources.MusicAb = bundle));
        StartRoutine(Load(ResourcesMgr.PortraitBundle, PortraitShare, bundle => resources.LiHuiBig = bundle));
        StartRoutine(RunTheBar());
    }

    private static void MakeCSV()
    {
        ExcelUtility.ConvertAll(GameApp.Options.DataFolder, Debuger.Log);
        GameConfigDataBase.Reset(TableSource.ConvertedFirst(GameApp.Options.DataFolder));
    }

    /// <summary>Looking for a late row indexes the long table now, and not when the first biography battle begins.</summary>
    private static void PrimeSoldierIndex()
    {
        try
        {
            GameConfigDataBase.GetConfigDataOneById<LieZhuanSoldierConfig>("310100508");
        }
        catch (KeyNotFoundException)
        {
            // Then the search has been through the whole table, which serves as well.
        }
    }

    private IEnumerator<Wait> Load(string name, float share, Action<Bundle> keep)
    {
        string path = Path.Combine(BundleFolder, name);
        var opening = Task.Run(() => Bundle.Open(path));
        yield return Wait.For(opening);

        if (opening.Exception?.InnerException is { } error)
        {
            ShowFailure(path, error);
            yield break;
        }

        Debuger.Log($"{path}    OK");
        keep(opening.Result);
        loadedShare += share;
    }

    private IEnumerator<Wait> RunTheBar()
    {
        // The window shows its first frame before the tables compete with it.
        yield return Wait.Frame;
        PrepareTables();
        var reading = Task.Run(LongTables.Read);
        yield return Wait.For(reading);
        // A broken table throws here, on the frame, where every failure of the loading is reported.
        KeepTables(reading.GetAwaiter().GetResult());

        while (curProgressValue < Full)
        {
            if (LoadError)
                yield break;

            curProgressValue = Math.Min(curProgressValue + (Clock.Delta * PointsPerSecond), loadedShare);
            ShowProgress();
            yield return Wait.Frame;
        }

        UIManager.instance.MakeAhead("LoginUI");
        yield return Wait.For(Task.WhenAll(Task.Run(PrimeSoldierIndex), Task.Run(UnbrokenWords.ReadAhead)));
        UIManager.instance.ShowUI("LoginUI");
        Log.Info(DoneLine);
    }

    private void ShowProgress()
    {
        LiadingTiao.FillAmount = curProgressValue / Full;
        LiadingText.Text = $"{(int)curProgressValue}%";
        LiadingText.Node.LocalPosition =
            LiadingText.Node.LocalPosition with { X = LiadingTiao.Node.Size.X * (LiadingTiao.FillAmount - 0.5f) };
    }

    private void ShowFailure(string path, Exception error)
    {
        LoadError = true;
        Log.Error($"{path} 没有资源 {error.Message}");
        Node.Child<Label>("Failure/Kuang/Files").Text += $"{path}\n";
        Node.Child("Failure").SetActive(true);
    }

    /// <summary>The four long tables that the player keeps. Parsing them takes long enough to stall the bar.</summary>
    private sealed record LongTables(
        List<NewbieConfig> Tutorials, List<TalkConfig> Talks, List<LanguageConfig> Texts, List<SectionConfig> Levels)
    {
        public static LongTables Read() => new(
            GameConfigDataBase.GetConfigDatas<NewbieConfig>(), GameConfigDataBase.GetConfigDatas<TalkConfig>(),
            GameConfigDataBase.GetConfigDatas<LanguageConfig>(), GameConfigDataBase.GetConfigDatas<SectionConfig>());

        public void Keep(Global_Data player)
        {
            player.NewbieList = Tutorials;
            player.TalkList = Talks;
            player.LanguageList = Texts;
            player.SectionList = Levels;
        }
    }
}
