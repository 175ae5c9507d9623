namespace Ruze.Game.Framework.Panels;

/// <summary>The panel manager: owns the root canvas and shows panels, the floating tip and the busy indicator on it.</summary>
public sealed partial class UIManager : Component
{
    private BusyIndicator Loading = null!;
    private FloatingTip Error_Tips = null!;
    private FadeCover WriteBG = null!;

    private static readonly PerRun<UIManager> Registered = new(() => null!);

    public static UIManager instance
    {
        get => Registered.Value;
        private set => Registered.Value = value;
    }

    private static readonly PerRun<Node> Canvas = new(() => null!);

    /// <summary>The root canvas.</summary>
    public static Node can
    {
        get => Canvas.Value;
        private set => Canvas.Value = value;
    }

    /// <summary>The debug console's switch that grants advertisements at once.</summary>
    public Toggle NoAD { get; private set; } = null!;

    public Font Jianti => Font.Simplified;

    public Font Fanti => Font.Traditional;

    /// <summary>How many requests hold the busy indicator up.</summary>
    public int isLoading => Loading.Holders;

    /// <summary>The text of the last floating tip.</summary>
    public string LastTip => Error_Tips.Text;

    /// <summary>Shows a floating tip in the middle of the screen.</summary>
    public static void Tip(string text) => instance.ShowTips(text);

    /// <summary>Shows a floating tip at a point given in local canvas units, or else in world units.</summary>
    public void ShowTips(string str, float x = 0, float y = 0, bool local_or_word = true) =>
        Error_Tips.Show(str, local_or_word ? new Vector2(x, y) : Space.WorldToCanvas(new Vector2(x, y)));

    /// <summary>
    /// Blocks the pointer now, and shows the spinner at once or after <paramref name="showTime"/> milliseconds.
    /// </summary>
    public void ShowLoading(bool AtOnce, int showTime) => Loading.Raise(AtOnce, showTime / 1000f);

    /// <summary>Gives back one <see cref="ShowLoading"/>, or all of them.</summary>
    public void StopLoading(bool AtOnce) => Loading.Release(AtOnce);

    protected override void OnCreate()
    {
        instance = this;
        can = ResourcesMgr.Spawn("Canvas", Stage.Screen);
        TransformHelper.SetParent(can.Child("ScriptsMgr"), Node);
        Loading = can.Child<BusyIndicator>("Loading");
        Error_Tips = can.Child<FloatingTip>("Error_Tips");

        // Above the canvas, so that neither a pop-up nor anything added to the canvas later can cover a tip.
        Error_Tips.Node.SetParent(Stage.Top);
        WriteBG = new FadeCover(this, can.Child<Image>("WriteBG"));
        NoAD = can.Child<Toggle>("Log/ALL/NoAD");
    }

    protected override void OnUpdate()
    {
        var player = Global_Data.Instance;
        player.RankingUpdateCdIndex = Math.Max(player.RankingUpdateCdIndex - Clock.Delta, 0);
    }
}
