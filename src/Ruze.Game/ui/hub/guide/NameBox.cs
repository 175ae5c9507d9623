using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Ui.Hub.Guide;

/// <summary>Asks a new player for a name. It stays open, with what was typed, until the server accepts one.</summary>
public sealed class NameBox : Component
{
    private bool isAsking;

    /// <summary>No verdict came for the last name sent, so the server may have taken it.</summary>
    private bool mayBeNamed;

    public event Action? Accepted;

    private TextField NewNameInput => Node.Child<TextField>("InputField");

    public static Node Build(string name) => Kit.Frame(name, "主公名号", 900, 500,
        GuideMessage.Head(170).At(-300, 84),
        Kit.Paragraph("Question", "敢问主公如何称呼？一时想不出，不妨掷骰问天。", 560, 110, 34).At(100, 74),
        Kit.Field("InputField", "最多六个汉字", 520).At(-56, -50),
        Kit.IconButton("RandomButton", "Icons/dice", 96, 96).At(270, -50),
        Kit.Button("SureButton", "确定", Tone.Primary).At(0, -164)).With<NameBox>();

    public void Open()
    {
        Node.SetActive(true);
        Node.PopIn(0.25f);
        NewNameInput.Focus();
    }

    protected override void OnCreate()
    {
        // Once in the field, the name is the player's own.
        Node.Child("RandomButton").OnTouch(() =>
            NewNameInput.Text = Rolled(Chance.Visuals.Pick(Global_Data.Xing), Chance.Visuals.Pick(Global_Data.Ming)));
        Node.Child("SureButton").OnTouch(Submit);
        NewNameInput.Submitted += _ => Submit();
    }

    /// <summary>
    /// A name from the lists in the player's script. The lists are written in the traditional script, so there the name
    /// stays as written: a surname alone such as 范 has no words around it to show that it is not the simplified 範.
    /// </summary>
    internal static string Rolled(string surname, string given) => Scripts.Shown == Script.Traditional
        ? surname + given
        : Scripts.InShown(surname + given);

    private void Submit()
    {
        string name = NewNameInput.Text;
        if (name == "")
        {
            UIManager.Tip("输入内容为空");
        }
        else if (!isAsking)
        {
            isAsking = true;
            if (mayBeNamed)
                SendUnlessNamed(name);
            else
                Send(name);
        }
    }

    private void Send(string name) => LoginService.updateUserName(this, new JsonObject { ["name"] = name }, reply =>
    {
        (isAsking, mayBeNamed) = (false, !reply.Has("errcode"));
        if (!reply.Succeeded())
            return;

        Debuger.Log(reply.AsText());
        Accept(name);
    });

    /// <summary>A second naming would be refused as no change, or count as a rename, and this box has no other way out.</summary>
    private void SendUnlessNamed(string name) =>
        LoginService.findUserInfo(this, new JsonObject { ["type"] = Global_Data.Instance.loginType }, reply =>
        {
            isAsking = false;
            if (!reply.Succeeded())
                return;

            string stored = reply.Member("data").Member("baseInfo").Text("name", "");
            isAsking = stored == "";
            if (isAsking)
                Send(name);
            else
                Accept(stored);
        });

    private void Accept(string name)
    {
        mayBeNamed = false;
        Global_Data.Instance.Name = name;
        NewNameInput.Text = "";
        Accepted?.Invoke();
    }
}
