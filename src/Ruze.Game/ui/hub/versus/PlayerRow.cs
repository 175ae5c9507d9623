/*
 * Writes a player's facts into the nodes of a row that already exists. The nodes are found by
 * path, so the paths must match the names that RowTemplate gives them. Subclasses supply the
 * values through ShowPlayer and, slot by slot, ShowLineUp, and may do so again whenever the row is
 * refilled.
 */
namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>What every versus row shows of a player: place, head, name, level, score, win rate and line-up.</summary>
public abstract class PlayerRow : Component
{
    /// <summary>
    /// RowTemplate builds this many slot nodes, and ShowLineUp asks for a general for each child it
    /// finds.
    /// </summary>
    public const int Slots = 6;

    public Label Ranking => field ??= Node.Child<Label>("WuJiangItem/Ranking");

    public Label Name => field ??= Node.Child<Label>("NameData/JiBanText");

    public Label Level => field ??= Node.Child<Label>("NameData/Level");

    public Label JiFen => field ??= Node.Child<Label>("NameData/Text");

    public Label ShengLv => field ??= Node.Child<Label>("NameData/shenglv");

    public Image Icon => field ??= Node.Child<Image>("WuJiangItem/Icon1");

    public IReadOnlyList<Node> WuJiang => Node.Child("ChessData").Children;

    /// <param name="name">See <see cref="competitorData.TypedName"/>.</param>
    protected void ShowPlayer(string name, string icon, int level, string score, MatchTally tally)
    {
        Name.Text = name;
        Name.FollowsScript = !competitorData.TypedName(name);
        Icon.Sprite = Pictures.HeadOf(icon);
        Level.Text = $"Lv.{level}";
        JiFen.Text = score;
        ShengLv.Text = $"胜率:{tally.WinRate}%";
    }

    /// <param name="generalIn">The general's id and level for a slot; none hides the slot.</param>
    protected void ShowLineUp(Func<int, (string Id, int Level)?> generalIn)
    {
        foreach (var (index, slot) in WuJiang.Index())
        {
            var general = generalIn(index);
            slot.SetActive(general != null);
            // The pattern does not match null, so an empty slot is left here, already hidden, with
            // its picture and text untouched.
            if (general is not var (id, level))
                continue;

            slot.Child<Image>("Head/Image (1)").Sprite = Pictures.HeadOf(id);
            slot.Child<Label>("Level").Text = $"Lv.{level}";
            if (id != "" && GameConfigDataBase.GetConfigData<HeroConfig>(id) is { } row)
                slot.Child<Image>("Camp").ShowCampBadge(row.camp);
        }
    }
}
