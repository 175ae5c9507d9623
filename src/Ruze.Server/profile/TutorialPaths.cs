using System.Text.RegularExpressions;
using Ruze.Server.Accounts;
using Ruze.Server.Http;

namespace Ruze.Server.Profile;

/// <summary>
/// The record of finished tutorials. The client posts only a few; the rest follow from what the player has done.
/// </summary>
internal static partial class TutorialPaths
{
    private const int MaxRecords = 100;
    private const string Opening = "openGame", Naming = "modifyName";

    private static readonly int[] GuidedLevels = [1, 2, 3, 4, 7], GuidedBiographies = [1, 2, 3];

    public static readonly Route[] Routes =
    [
        new("/userguide/getUserGuideList", call => new { userGuideList = Finished(call.Account).Select(node => new { node }) }),
        Route.Command("/userguide/addUserGuideInfo", Add),
    ];

    public static IEnumerable<string> EveryRecord =>
    [
        Opening, Naming, .. GuidedLevels.Select(LevelRecord), .. NewAccount.Generals.Select(LineUpRecord),
        .. GuidedBiographies.Select(BiographyRecord),
    ];

    /// <summary>
    /// A placement is noted as it happens, because taking the general off again must not bring the tutorial back.
    /// </summary>
    public static void NotePlacement(Account account, int general)
    {
        if (NewAccount.Generals.Contains(general))
            account.Tutorials.Add(LineUpRecord(general));
    }

    private static SortedSet<string> Finished(Account account) =>
    [
        .. account.Tutorials,
        .. account.Name != "" ? [Opening, Naming] : Array.Empty<string>(),
        .. GuidedLevels.Where(account.Campaign.Results.ContainsKey).Select(LevelRecord),
        .. GuidedBiographies.Where(account.Biographies.Results.ContainsKey).Select(BiographyRecord),
    ];

    private static void Add(Call call)
    {
        var node = call.Form.Text("node");
        call.Account.Tutorials.Add(node);
        Refusal.Unless(NodeName().IsMatch(node) && call.Account.Tutorials.Count <= MaxRecords, Status.InvalidValue);
    }

    private static string LevelRecord(int id) => $"finishLevel{id}";

    private static string BiographyRecord(int id) => $"finishGeneralLevel{id}";

    private static string LineUpRecord(int general) => $"lineUpGeneral{general}";

    [GeneratedRegex(@"^[A-Za-z0-9_]{1,40}\z")]
    private static partial Regex NodeName();
}
