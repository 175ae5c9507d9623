/*
 * Joins the two views of the biographies: OnCreate wires the touches and events, and ShowView puts
 * up either the shelf or the level view. The carousel is driven from the parameterless OnUpdate,
 * while the one with two names answers ON_UPDATE when the player comes back from another panel.
 * The current difficulty and book are read from Global_Data and War_Data, which the other halves
 * of the class set.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Ui.Hub.Biographies;

/// <summary>The biographies: a shelf of books and, for the open book, a carousel of its levels.</summary>
public sealed partial class LieZhuan_Panel : BaseUI
{
    public const string Name = nameof(LieZhuan_Panel);

    private static Global_Data Global => Global_Data.Instance;

    private static War_Data War => War_Data.Instance;

    private Node BookView => field ??= Node.Child("BookView");

    private Node LevelView => field ??= Node.Child("LevelView");

    private Node BuZhen => field ??= Node.Child("BuZhen");

    private Node BuZhenRed => field ??= BuZhen.Child("Red");

    private BiographyGuide Guide => field ??= new BiographyGuide(Node.Child("Newbie"), Node.Child("TiaoZhan"), BuZhen);

    public void OnUpdate(string pageName, string comePageName)
    {
        if (pageName != Name)
            return;

        // After War_Panel the player's next level is centred, and after the results panel the last
        // outcome decides. A return from the line-up loads nothing and only lets the guide go on.
        switch (comePageName)
        {
            case "War_Panel":
                GetLevelList(inNew: true);
                break;
            case "LieZhuanResults_Panel":
                GetLevelList(inNew: false);
                break;
            case "BuZhen_Panel":
                Guide.ResumeAfterLineUp(Carousel);
                break;
        }
    }

    /// <summary>
    /// From the level view this leads back to the shelf, asking the server again so that newly
    /// opened books appear; the view changes when the reply arrives.
    /// </summary>
    public void onClose()
    {
        if (LevelView.ActiveSelf)
            LoadBooks(Global.liezhuan_difficulty);
        else
            Screens.ReturnToHub(from: Name);
    }

    public void onBuZhen()
    {
        Guide.Hide();
        if (Screens.PassesGate(Global.BuZhenLevel))
            Screens.Change("BuZhen_Panel", from: Name);
    }

    /// <summary>Shows a panel that returns to this one, and runs <paramref name="start"/> once it stands.</summary>
    internal static void Open(string panel, Action start) => Screens.Show(panel, start, returnTo: Name);

    protected override void OnCreate()
    {
        Node.Child("Back").OnTouch(onClose);
        BuZhen.OnTouch(onBuZhen);
        BindBooks();
        BindLevels();
        Node.Listen<JsonNode>(eEventType.ON_LIEZHUAN_UPDATE, OnLiezhuanUpdate);
        Node.Listen<string, string>(eEventType.ON_UPDATE, OnUpdate);
    }

    protected override void OnUpdate()
    {
        // While the guide shows, strokes and taps do not reach the carousel, so its cards stay
        // where they are.
        if (LevelView.ActiveSelf && !Guide.IsShowing)
            Carousel.GestureOnClick();
        // The dot is lit while places are free: 3 generals for 5 positions light it, 5 for 5 put
        // it out.
        BuZhenRed.SetActive(War.GeneralsInLineUp < Global.generalPositionCount);
    }

    private void ShowView(Node view)
    {
        BookView.SetActive(view == BookView);
        LevelView.SetActive(view == LevelView);
    }
}
