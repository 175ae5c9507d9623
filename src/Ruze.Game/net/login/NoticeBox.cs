namespace Ruze.Game.Net.Login;

/// <summary>The server's word: it is closed, it wants a newer client, or it has news.</summary>
/// <param name="repeatsNews">For a player who asks for the notice; unasked, each piece of news is shown once.</param>
internal sealed class NoticeBox(Node box, bool repeatsNews = false)
{
    private const string ShownKey = "isShowGongGao";

    private readonly Button LeftButton = box.Child<Button>("Kuang/Group/LeftButton");
    private readonly Button RightButton = box.Child<Button>("Kuang/Group/RightButton");

    private const float Width = 1160, Height = 780, TextWidth = 1020, TextHeight = 500, ShortestText = 240, ButtonsY = -280;

    /// <summary>What the list needs beyond the text: the lead above its first line, and a little air below the last.</summary>
    private const float TextMargin = 40;

    public static Node Build() => Kit.Window("GongGao", "公告", Width, Height,
        Kit.ScrollList("Scroll View", TextWidth, TextHeight, 0, Kit.Paragraph("Text", "", TextWidth - 40, size: 34)).At(0, 60),
        Kit.Row("Group", 80, Kit.Button("LeftButton", "", Tone.Primary), Kit.Button("RightButton", "")).At(0, ButtonsY))
        .Hidden();

    public void Present(JsonObject notice)
    {
        try
        {
            if (!SetUpButtons(notice))
                return;
        }
        catch (FormatException malformed)
        {
            Log.Warning($"The server's notice is not shown: {malformed.Message}");
            return;
        }

        if (notice.Has("title"))
            box.Child<Label>("Kuang/Title").Text = notice.Text("title");
        var text = box.Child("Kuang/Scroll View").Child<Label>("Text");
        text.Text = notice.Text("desc", "");
        FitTo(text);
        box.SetActive(true);
    }

    /// <summary>A short notice gets a shorter sheet, not a band of bare paper above its buttons. The text keeps its place.</summary>
    private void FitTo(Label text)
    {
        float spare = TextHeight - Math.Clamp(text.PreferredHeight + TextMargin, ShortestText, TextHeight);
        box.Child("Kuang").Sized(Width, Height - spare);
        box.Child("Kuang/Scroll View").Sized(TextWidth, TextHeight - spare);
        box.Child("Kuang/Group").At(0, ButtonsY + (spare / 2));
    }

    /// <summary>Remembers the id; false if it was known already.</summary>
    private static bool MarkShown(string id)
    {
        string shown = Preferences.GetString(ShownKey, "");
        if ($"-{shown}".Contains($"-{id}-"))
            return false;

        Preferences.SetString(ShownKey, $"{shown}{id}-");
        return true;
    }

    /// <summary>False when the notice is not one for this client.</summary>
    private bool SetUpButtons(JsonObject notice)
    {
        bool IsNewer(string key) => notice.Has(key) && ClientVersion.IsOlderThan(notice.Text(key));
        bool IsUnseen() => notice.Has("noticeId") && MarkShown(notice.Text("noticeId"));

        if (notice.Text("isClose", "") == "1")
        {
            SetUp(LeftButton);
            SetUp(RightButton);
        }
        else if (notice.Has("forceUpdateUrl") && IsNewer("forceUpdateVersion"))
        {
            SetUp(LeftButton, "更新", notice.Text("forceUpdateUrl"));
            SetUp(RightButton);
        }
        else if (IsNewer("version") && (repeatsNews || IsUnseen()))
        {
            SetUp(LeftButton, notice.Text("leftBtnText", ""), notice.Text("leftBtnUrl", ""));
            SetUp(RightButton, notice.Text("rightBtnText", ""), notice.Text("rightBtnUrl", ""));
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Without a text the button is hidden; without an address it closes the box.</summary>
    private void SetUp(Button button, string text = "", string url = "")
    {
        button.Node.SetActive(text.Length > 0);
        button.Node.Child<Label>("Text").Text = text;
        button.RemoveAllListeners();
        button.Clicked += url.Length > 0 ? () => UrlOpener.Open(url) : () => box.SetActive(false);
    }
}
