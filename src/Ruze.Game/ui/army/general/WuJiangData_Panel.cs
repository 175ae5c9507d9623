/*
 * Shows one general at a time and sends the player's choices back to the line-up screen. A
 * SHANG_XIA_ZHEN broadcast brings a card and its paging list to onShangXia, which sets WJButton
 * first, because the figure, the buttons and the record are all looked up through it. The arrow
 * buttons re-enter the same method with the neighbouring card. Close broadcasts the placement the
 * player chose, if any, and then the ids that NoteChanged has gathered since OnEnable emptied the
 * list.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Army.LineUp;
using Ruze.Game.Ui.Army.Training;
using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Ui.Army.General;

/// <summary>One general of the roster in detail. This file has the frame: opening, paging and closing.</summary>
public sealed partial class WuJiangData_Panel : BaseUI
{
    /// <summary>Where the guide's hand rests from the button's middle, so that its fingertip leaves the caption readable.</summary>
    private static readonly Vector2 BelowTheCaption = new(1.4f, 1.3f);

    /// <summary>The generals whose records this visit has changed.</summary>
    private readonly List<int> ChangeHeroData = [];

    /// <summary>This visit has brought the player a new general.</summary>
    private bool isUpdateAllList;

    private WuJiangButton WJButton = null!;
    private List<WuJiangButton> WJButtonList = [];
    private int NowHeroIndex;

    /// <summary>The shown general's latest record; null while the player doesn't own him.</summary>
    private HeroData? ThisHeroData;

    private static War_Data Army => War_Data.Instance;

    private int ShownId => WJButton.WuJiangId;

    private TrainingTabs Tabs => field ??= new TrainingTabs(Node);

    private GuideOverlay Newbie => field ??= Node.Child<GuideOverlay>("Newbie");

    public void onShangXia(WuJiangButton card, List<WuJiangButton>? cards)
    {
        // Paging passes null and so keeps the list and index. The search goes by id because the
        // opened card may be one of the line-up's slots, while the list holds the roster's cards.
        if (cards != null)
            (WJButtonList, NowHeroIndex) = (cards, cards.FindIndex(other => other.WuJiangId == card.WuJiangId));

        WJButton = card;
        ThisHeroData = Army.Owned(ShownId);
        ShowFigure();
        OfferLineUpChange();
        firstXinXi = firstQiangHua = true;
        onXinXi(isTouch: false);
    }

    public void OnLR_Button(int step)
    {
        // Adding Count keeps the left side of the remainder from going negative: with five cards,
        // -1 from index 0 gives (0 - 1 + 5) % 5 = 4, and +1 from index 4 gives 10 % 5 = 0. The
        // list must not be empty, or the remainder divides by zero.
        NowHeroIndex = (NowHeroIndex + step + WJButtonList.Count) % WJButtonList.Count;
        onShangXia(WJButtonList[NowHeroIndex], null);
    }

    protected override void OnCreate()
    {
        Node.Child("Back").OnTouch(() => Close(putOn: null));
        Node.Child("Shang").OnTouch(PutOn);
        Node.Child("Xia").OnTouch(() => Close(putOn: false));
        Node.Child("ButtonL").OnPress(() => OnLR_Button(-1));
        Node.Child("ButtonR").OnPress(() => OnLR_Button(1));
        Node.Child("XinXi").OnPress(() => onXinXi(isTouch: true));
        Newbie.Node.OnTouch(MusicManager.instance.HelpStop);
        BindTraining();
        BindExchanges();
        Node.Listen<WuJiangButton, List<WuJiangButton>?>(eEventType.SHANG_XIA_ZHEN, onShangXia);
    }

    protected override void OnEnable()
    {
        ChangeHeroData.Clear();
        isUpdateAllList = false;
    }

    private static JsonObject FormFor(int generalId) => new() { ["generalId"] = generalId };

    private void ShowFigure()
    {
        var row = ArmyTables.Row<HeroConfig>(ShownId);
        var place = LieZhuanIconConfig.Of(row.icon) ?? throw new InvalidDataException($"There is no figure \"{row.icon}\".");
        var figure = Node.Child("Icon");
        figure.Get<Image>().ShowPortrait($"{row.icon}_b");
        figure.Size = new Vector2(place.Width, place.Height);
        // Replaces X alone; the figure keeps the height it already has.
        figure.LocalPosition = figure.LocalPosition with { X = place.Pos2 };
        Node.Child<Image>("Camp").ShowSprite($"UI_NEW/WuJiangData/Camp_{WJButton.CampIndex}");
        Node.Translate("Header/Title", row.name);
        Information.Introduce(row, WJButton.TypeIndex);
    }

    private void OfferLineUpChange()
    {
        // Ownership is read off the card's grey portrait. A general counts as placed if the card
        // is itself a slot or if a roster card carries its mark, so an owned general gets one of
        // the two buttons and an unowned one neither.
        bool owned = !WJButton.Icon.Grey;
        bool placed = WJButton.isShangzhen || WJButton.Shangzhen.ActiveSelf;
        var putOn = Node.Child("Shang");
        putOn.SetActive(owned && !placed);
        Node.Child("Xia").SetActive(owned && placed);

        // Around a hidden button the mask would have no hole, and nothing could be pressed any more.
        if (putOn.ActiveSelf && !LineUpRecords.IsHeld(LineUpRecords.FirstGeneral))
            Newbie.PointAt(putOn, Space.WorldToCanvas(putOn.Position - BelowTheCaption));
        else
            Newbie.Hide();
    }

    private void PutOn()
    {
        if (Newbie.IsShown)
        {
            // The step has to advance before Close, whose broadcast leads to the line-up tutorial,
            // and that reads the same index.
            Newbie.Hide();
            Global_Data.Instance.NewbieThisTimeIndex++;
        }

        Close(putOn: true);
    }

    /// <param name="putOn">Null leaves the line-up alone.</param>
    private void Close(bool? putOn) => CloseUI(isAni: true, callback: _ =>
    {
        // The placement goes out before the changed ids, so the slots already show their new
        // generals when QIANGHUA_BACK looks for cards to refresh.
        if (putOn is { } isShang)
            EventCenter.Broadcast(eEventType.BUZHEN_TIHUAN, WJButton, isShang);
        EventCenter.Broadcast(eEventType.QIANGHUA_BACK, ChangeHeroData, isUpdateAllList);
    });

    private void NoteChanged(int generalId)
    {
        if (!ChangeHeroData.Contains(generalId))
            ChangeHeroData.Add(generalId);
    }
}
