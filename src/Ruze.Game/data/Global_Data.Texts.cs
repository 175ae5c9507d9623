namespace Ruze.Game.Data;

public sealed partial class Global_Data
{
    public const string Base_VERSION_Answer = "1";

    // Class-wide, yet read anew by each run's loading screen: one run's lists must not stand in for the next's.
    private static readonly PerRun<string> Language = new(() => "English");
    private static readonly PerRun<string[]> Surnames = new(() => []);
    private static readonly PerRun<string[]> GivenNames = new(() => []);

    /// <summary>"Chinese" or "English": the device's language, which has no say in the script.</summary>
    public static string systemLanguage
    {
        get => Language.Value;
        set => Language.Value = value;
    }

    /// <summary>The surnames and, in <see cref="Ming"/>, the given names of random player names.</summary>
    public static string[] Xing
    {
        get => Surnames.Value;
        set => Surnames.Value = value;
    }

    public static string[] Ming
    {
        get => GivenNames.Value;
        set => GivenNames.Value = value;
    }

    private Dictionary<string, LanguageConfig>? languageByKey;

    /// <summary>The script of all texts: 1 simplified, 2 traditional. Every label draws its text in it.</summary>
    public int JianFanTi
    {
        get => (int)Scripts.Shown;
        set => Scripts.Shown = value == (int)Script.Traditional ? Script.Traditional : Script.Simplified;
    }

    public bool IsTraditional => JianFanTi == 2;

    public List<LanguageConfig> LanguageList
    {
        get => field ??= GameConfigDataBase.GetConfigDatas<LanguageConfig>();
        set
        {
            field = value;
            languageByKey = null;
        }
    }

    /// <summary>The cells of an unquoted list such as "GameConfig/姓", row by row.</summary>
    public static string[][] ReadCommaCSV(string path) => GameConfigDataBase.Tables.Source.ReadCommaCSV(Path.GetFileName(path));

    /// <summary>The text of a language key in the chosen script; a key without a row stands for itself.</summary>
    public string GetLanguage(string Key)
    {
        languageByKey ??= LanguageList.DistinctBy(row => row.Id).ToDictionary(row => row.Id);
        string text = languageByKey.TryGetValue(Key, out var found) ? (IsTraditional ? found.Fanti : found.Jianti) : Key;
        return text.Replace('@', '\n');
    }

    /// <summary>Sets a label's text, and the font of the chosen script.</summary>
    public void SetText(Label? text, string str)
    {
        if (text is null)
            return;

        text.Font = IsTraditional ? UIManager.instance.Fanti : UIManager.instance.Jianti;
        text.Text = str;
    }

    public string NumberToChinese(int number) => ChineseNumerals.Write(number);
}
