using System.Text.RegularExpressions;
using Ruze.Server.Accounts;
using Ruze.Server.Http;
using Ruze.Tables;

namespace Ruze.Server.Profile;

/// <summary>
/// The record of finished tutorials. The client posts only a few; the rest follow from what the player has done.
/// </summary>
internal static partial class TutorialPaths
{
    private const int MaxRecords = 100;

    /// <summary>
    /// The most records an account can hold: those the client posts, and then the placements that the server notes
    /// itself beyond them, one for each of the brothers.
    /// </summary>
    internal const int MostKept = MaxRecords + 3;

    /// <summary>A node that the client posts; the records that the server writes itself have this make-up too.</summary>
    public const string NodePattern = "[A-Za-z0-9_]{1,40}";

    public static readonly Route[] Routes =
    [
        new("/userguide/getUserGuideList", call => new { userGuideList = Finished(call.Account).Select(node => new { node }) }),
        Route.Command("/userguide/addUserGuideInfo", Add),
    ];

    /// <summary>
    /// A placement is noted as it happens, because taking the general off again must not bring the tutorial back.
    /// </summary>
    public static void NotePlacement(Account account, int general)
    {
        if (TutorialRecords.Generals.Contains(general))
            account.Tutorials.Add(TutorialRecords.Placed(general));
    }

    private static SortedSet<string> Finished(Account account) =>
    [
        .. account.Tutorials,
        .. account.Name != "" ? [TutorialRecords.Opening, TutorialRecords.Naming] : Array.Empty<string>(),
        .. TutorialRecords.Levels.Where(account.Campaign.Results.ContainsKey).Select(TutorialRecords.LevelWon),
        .. TutorialRecords.Biographies.Where(account.Biographies.Results.ContainsKey).Select(TutorialRecords.BiographyWon),
    ];

    private static void Add(Call call)
    {
        var node = call.Form.Text("node");
        call.Account.Tutorials.Add(node);
        Refusal.Unless(NodeName().IsMatch(node) && call.Account.Tutorials.Count <= MaxRecords, Status.InvalidValue);
    }

    [GeneratedRegex($@"^{NodePattern}\z")]
    private static partial Regex NodeName();
}
