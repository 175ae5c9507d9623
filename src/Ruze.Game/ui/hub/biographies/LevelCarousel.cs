namespace Ruze.Game.Ui.Hub.Biographies;

/// <summary>The levels of a book as a row of cards. The one in the centre gives way to a <see cref="CenterLevel"/>.</summary>
public sealed class LevelCarousel : Component, IWheelHandler
{
    /// <summary>Where the centre lies in the content.</summary>
    public const float CenterX = 1300;

    private const float CenterGap = 500;
    private const float itemJiange = 180;
    private const float CenterScale = 3.4f;
    private const float ShortestStep = 0.2f;
    private const float TappedMove = 0.6f;

    private readonly List<LieZhuan_Button> cards = [];
    private readonly Swipe swipe = new();
    private int MoveNum;
    private float MoveTime;
    private int LeftOrRight = 1;

    public IReadOnlyList<LieZhuan_Button> LieZhuanButtonList => cards;

    public int NowIndex { get; private set; }

    public LieZhuan_Button? CenterCard => cards.ElementAtOrDefault(NowIndex);

    public bool IsMoving { get; private set; }

    /// <summary>While set, the player can't move the cards.</summary>
    public bool IsHeld { get; set; }

    private CenterLevel Center => field ??= Node.Get<CenterLevel>();

    private Node Content => field ??= Node.Child("Content");

    /// <summary>With n cards there are 2n - 1 slots, so that any card can stand in the middle one.</summary>
    private int CenterSlot => cards.Count - 1;

    /// <summary>Takes the cards away and folds the page up.</summary>
    public void Fold()
    {
        StopMoving();
        Node.Scale = new Vector2(1, 0);
        cards.ForEach(card => card.Node.Destroy());
        cards.Clear();
    }

    /// <summary>Centres a card at once; an index beyond either end stands for that end.</summary>
    public void JumpTo(int index)
    {
        StopMoving();
        Node.SetScale(1);
        NowIndex = Math.Clamp(index, 0, cards.Count - 1);
        foreach (var (place, card) in cards.Index())
        {
            card.PosIndex = place + CenterSlot - NowIndex;
            card.Node.LocalPosition = new Vector2(SlotX(card.PosIndex), 0);
            card.Node.SetScale(place == NowIndex ? CenterScale : 1);
            card.Node.SetActive(place != NowIndex);
        }

        Center.Show(cards[NowIndex]);
    }

    /// <summary>Brings the previous (-1) or the next (+1) level to the centre.</summary>
    public void MoveOne(int dis) => MoveTo(NowIndex + dis, ShortestStep);

    public void onClickLieZhuan_Button(LieZhuan_Button card)
    {
        if (!swipe.HasSwiped)
            MoveTo(cards.IndexOf(card), TappedMove);
    }

    /// <summary>To be called each frame in which a swipe may move the cards.</summary>
    public void GestureOnClick() => MoveOne(-swipe.Poll());

    void IWheelHandler.OnWheel(Vector2 notches) => MoveOne(Math.Sign(notches.X - notches.Y));

    internal void Unfold(IEnumerable<(LieZhuanConfig Level, LevelProgress? Progress)> levels, int centerIndex)
    {
        Fold();
        foreach (var (level, progress) in levels)
        {
            var card = Content[0].Clone(Content).Add(new LieZhuan_Button(level, progress));
            card.Node.Name = $"{cards.Count}";
            card.Clicked += () => onClickLieZhuan_Button(card);
            cards.Add(card);
        }

        if (cards.Count == 0)
            return;

        JumpTo(centerIndex);
        Node.Scale = new Vector2(1, 0);
        Node.ScaleTo(1, 0.5f);
    }

    private float SlotX(int slot)
    {
        int offset = slot - CenterSlot;
        return CenterX + (Math.Sign(offset) * (CenterGap + (itemJiange * (Math.Abs(offset) - 1))));
    }

    private void StopMoving()
    {
        Node.KillFiniteTweensBelow();
        IsMoving = false;
    }

    private void MoveTo(int index, float seconds)
    {
        if (IsMoving || IsHeld || index == NowIndex || index < 0 || index >= cards.Count)
            return;

        IsMoving = true;
        MoveNum = Math.Abs(index - NowIndex);
        MoveTime = Math.Max(ShortestStep, seconds / MoveNum);
        LeftOrRight = Math.Sign(NowIndex - index);
        NowIndex = index;
        Center.Expect(cards[index]);
        MoveLoop();
    }

    /// <summary>Moves every card by one slot. The card that reaches the centre carries the move on.</summary>
    private void MoveLoop()
    {
        MoveNum--;
        foreach (var card in cards)
        {
            card.PosIndex += LeftOrRight;
            bool isCenter = card.PosIndex == CenterSlot;
            card.Node.KillTweens();
            card.Node.SetActive(!isCenter);
            card.Node.LocalMoveXTo(SlotX(card.PosIndex), MoveTime).Eased(Ease.Linear);
            var scaling = card.Node.ScaleTo(isCenter ? CenterScale : 1, MoveTime).Eased(Ease.Linear);
            if (!isCenter)
                continue;

            Center.SlideIn(card, MoveTime);
            scaling.OnComplete(EndStep);
        }
    }

    private void EndStep()
    {
        IsMoving = MoveNum > 0;
        if (IsMoving)
            MoveLoop();
        else
            Center.ShowName(cards[NowIndex]);
    }
}
