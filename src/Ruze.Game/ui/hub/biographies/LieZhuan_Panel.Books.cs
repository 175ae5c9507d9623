/*
 * Shows the shelf of books at one difficulty and leads the player into a book. LoadBooks asks the
 * server, and ShowBooks then stores the difficulty, repaints the shelf and refills
 * ServerOpenSectionList, which onBookButton consults before EnterBook moves on to the level view.
 * The ON_LIEZHUAN_UPDATE event reaches ShowBooks as well, through OnLiezhuanUpdate. Books and
 * difficulties count from 1, but the buttons and the arrays of required levels count from 0.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Ui.Hub.Biographies;

// The book view: the shelf, the difficulties and the way to the star chests.
public sealed partial class LieZhuan_Panel
{
    /// <summary>
    /// Goes out with ON_JIANGLI to mark the chests as the biographies'; the campaign's page sends 0
    /// in the same place.
    /// </summary>
    private const int BiographyChests = 1;

    /// <summary>The books, from 1, that both the server and the player's level have opened.</summary>
    private readonly List<int> ServerOpenSectionList = [];

    public static IReadOnlyList<string> zhangName => War_Data.zhangName;

    public ScrollView BookPageView => field ??= Node.Child<ScrollView>("BookPageView");

    /// <summary>
    /// The place in this list numbers the books, index 0 being book 1, so the order of the nodes
    /// under Content matters.
    /// </summary>
    private IReadOnlyList<Book> BookButton => field ??= [.. BookPageView.Content.GetAllBelow<Book>()];

    private Node[] DifficultyBtn => field ??= [Node.Child("D1"), Node.Child("D2"), Node.Child("D3")];

    private Node ChestDot => Node.Child("PingXing/Red");

    /// <summary>
    /// The event's data has the shape of a section list reply but brings no difficulty, so the
    /// current one is kept.
    /// </summary>
    public void OnLiezhuanUpdate(JsonNode data) => ShowBooks(data, Global.liezhuan_difficulty);

    /// <summary>
    /// Index 1 tests the second required level and loads difficulty 2. Touching the difficulty
    /// already shown sends no request.
    /// </summary>
    public void onDifficultyBtn(int index)
    {
        int level = Global.LieZuanDifficuliculty[index];
        if (Global.level < level)
            UIManager.Tip($"该难度{level}级解锁");
        else if (index + 1 != Global.liezhuan_difficulty)
            LoadBooks(index + 1);
    }

    /// <summary>
    /// The player's level is tested first because ShowBooks also leaves a book above that level out
    /// of ServerOpenSectionList, and the tip about the previous book would then mislead. Index 2
    /// names zhangName[1] as the book to finish; index 0 has no predecessor and gets the general
    /// tip.
    /// </summary>
    public void onBookButton(int index)
    {
        if (Global.level < Global.LieZuanLevel[index])
            UIManager.Tip($"该关卡{Global.LieZuanLevel[index]}级解锁");
        else if (!ServerOpenSectionList.Contains(index + 1))
            UIManager.Tip(index == 0 ? LockedTip : $"请完成当前难度的{zhangName[index - 1]}");
        else if (!AniLock)
            EnterBook(index + 1);
    }

    private void BindBooks()
    {
        foreach (var (index, button) in DifficultyBtn.Index())
            button.OnTouch(() => onDifficultyBtn(index));
        foreach (var (index, book) in BookButton.Index())
            book.Node.OnTouch(() => onBookButton(index));
        Node.Child("PingXing").OnTouch(OpenChests);
    }

    /// <summary>
    /// The new difficulty becomes current only in ShowBooks, so until a successful reply comes the
    /// shelf and the stored value still agree.
    /// </summary>
    private void LoadBooks(int difficulty)
    {
        var form = new JsonObject { ["difficulty"] = difficulty, ["isAllSection"] = "1" };
        LevelService.LieZhuanLoadSectionList(this, form, Replies.OnSuccess(reply => ShowBooks(reply, difficulty)));
    }

    private void ShowBooks(JsonNode reply, int difficulty)
    {
        // ToList reads the whole reply before anything changes, so an entry that throws leaves the
        // view and the difficulty as they were.
        var listed = reply.Member("data").Items("sectionList").Select(BookProgress.Read).ToList();
        // ShowDifficulties reads this value to colour the buttons, so it has to be set first.
        Global.liezhuan_difficulty = difficulty;
        ShowDifficulties();
        ShowView(BookView);
        ServerOpenSectionList.Clear();
        foreach (var (index, book) in BookButton.Index())
        {
            // Null stands for a closed book: the player's level is too low, whatever the server
            // says, or the server does not list it.
            var progress = Global.level < Global.LieZuanLevel[index] ? null : listed.Find(entry => entry.Book == index + 1);
            book.Show(index, progress);
            if (progress != null)
                ServerOpenSectionList.Add(progress.Book);
        }

        Guide.PointAtFirstBook(BookPageView);
        LevelService.LieZhuangetUserLevelScoreRewardNotReceiveCount(this, null, Replies.OnSuccess(count =>
            ChestDot.SetActive(count["data"].Int("notRecevedRewardCount", 0) > 0)));
    }

    private void ShowDifficulties()
    {
        foreach (var (index, button) in DifficultyBtn.Index())
        {
            // With difficulty 2 current, the second button gets QR and DR1, while the first gets
            // QB and DB0.
            char color = index + 1 == Global.liezhuan_difficulty ? 'R' : 'B';
            button.Get<Image>().ShowSprite($"UI_NEW/LieZhuanUI/Q{color}");
            button.Child<Image>("Lettering").ShowSprite($"UI_NEW/LieZhuanUI/D{color}{index}");
            button.Child("Padlock").SetActive(Global.level < Global.LieZuanDifficuliculty[index]);
        }
    }

    private void EnterBook(int book) =>
        LevelService.LieZhuanEnterSection(this, new JsonObject { ["section"] = book }, Replies.OnSuccess(_ =>
        {
            // GetLevelList takes the book's title and levels from this index, so it must be set
            // before the call.
            War.sectionIndex = book;
            GetLevelList(inNew: true);
            if (Guide.IsShowing)
                StartRoutine(Guide.NextTips());
        }));

    private void OpenChests()
    {
        ChestDot.SetActive(false);
        LevelService.LieZhuanloadUserLevelScoreRewardList(this, [], Replies.OnSuccess(reply =>
            Open("JiangLi_Panel", () => EventCenter.Broadcast(eEventType.ON_JIANGLI, reply, BiographyChests))));
    }
}
