using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Skills.Looks;

namespace Ruze.Game.Battle.Skills.Casting;

/// <summary>A skill that waits for cells to be chosen, by the human's taps or by the computer, before it launches.</summary>
public abstract class TargetedJiNeng : ActiveJiNeng
{
    /// <summary>The cells chosen so far, in order.</summary>
    protected readonly List<Map_Button> SelectList = [];

    private readonly List<Node> NoChessList = [];

    /// <summary>The first cell chosen.</summary>
    protected Map_Button TargetCell => SelectList[0];

    /// <summary>The piece that stood there when it was chosen. A skill aimed at an empty cell has none.</summary>
    protected Chess Target { get; private set; } = null!;

    /// <summary>What is offered for the next tap: pieces are lifted above the dimmed board, empty cells are marked.</summary>
    protected abstract IEnumerable<Map_Button> Candidates { get; }

    /// <summary>What the computer picks from: the candidates that a tap would be accepted on.</summary>
    protected virtual IEnumerable<Map_Button> MBList => Candidates.Where(Accepts);

    /// <summary>The number of accepted taps that launches the skill.</summary>
    protected virtual int Picks => 1;

    /// <summary>Shows the confirm button, which calls <see cref="onSure"/>.</summary>
    protected virtual bool AsksConfirmation => false;

    /// <summary>The language key of the instruction.</summary>
    protected virtual string Guide => myJNC.Guide;

    /// <summary>Whether a tap on the cell would be taken as the next choice.</summary>
    public bool Accepts(Map_Button cell) => Refusal(cell) is null;

    public void onJiNengTouch(Map_Button MB)
    {
        Debuger.Log($"发动！！！！{MB.Id}");
        if (jiNengState == JiNengState.Launch || IsDestroyed)
            return;

        if (Refusal(MB) is { } tip)
        {
            if (tip != SkillTips.Silence)
                UIManager.Tip(tip);
            return;
        }

        Choose(MB);
        if (SelectList.Count >= Picks)
            Launch();
        else
            ShowCandidates();
    }

    public void onGiveUp()
    {
        if (jiNengState != JiNengState.Launch)
            GiveUp();
    }

    public void onSure()
    {
        if (jiNengState != JiNengState.Launch && !IsDestroyed)
            Confirm();
    }

    /// <summary>Draws again and again until the choice suits; the caller knows that one does.</summary>
    protected static T Draw<T>(IEnumerable<T> choices, Predicate<T>? suits = null)
    {
        var pool = choices.ToList();
        while (true)
        {
            var choice = Chance.Rules.Pick(pool);
            if (suits is null || suits(choice))
                return choice;
        }
    }

    /// <summary>The tip with which a tap on the cell is refused; null accepts it.</summary>
    protected abstract string? Refusal(Map_Button cell);

    /// <summary>The usual tests: a piece protected against skills is named as such, any other cell must be a candidate.</summary>
    protected string? UnlessHittableCandidate(Map_Button cell, string tip) =>
        cell.Piece?.IsCanBeJiNengAttacked() == false ? SkillTips.CannotAttack : UnlessCandidate(cell, tip);

    /// <summary>Accepts any enemy that skills can hit.</summary>
    protected static string? UnlessVictim(Map_Button cell, string tip) => new[] { cell }.Victims().Any() ? null : tip;

    protected string? UnlessCandidate(Map_Button cell, string tip) => Candidates.Contains(cell) ? null : tip;

    /// <summary>The computer's cells. Each is in <see cref="SelectList"/> before the next is asked for.</summary>
    protected virtual IEnumerable<Map_Button> RobotPicks()
    {
        var pool = MBList.ToList();
        return Enumerable.Range(0, Picks).Select(_ => Draw(pool, cell => !SelectList.Contains(cell)));
    }

    protected override bool RobotIsAble() => MBList.Count() >= Picks;

    protected virtual void Choose(Map_Button cell)
    {
        if (SelectList.Count == 0 && cell.Piece is { } piece)
            Target = piece;
        SelectList.Add(cell);
    }

    protected virtual void GiveUp() => Discard();

    protected virtual void Confirm() { }

    protected override void Begin()
    {
        Screen.JiNengBG_AllSelect.SetActive(true);
        Screen.JiNengSure_Btn.Node.SetActive(AsksConfirmation);
        Global_Data.Instance.SetText(Screen.JiNengBG_Text, Global_Data.Instance.GetLanguage(Guide));
        ShowCandidates();
    }

    protected sealed override void BeginForRobot()
    {
        foreach (var cell in RobotPicks())
            Choose(cell);
        Launch();
    }

    protected override void Launch()
    {
        ClearMarkers();
        base.Launch();
    }

    protected virtual void ShowCandidates()
    {
        ClearMarkers();
        DimBoard();
        Spotlight(Candidates.Pieces());
        NoChessList.AddRange(Candidates.Empty().Select(Mark));
        if (!MarksItsChoices)
            MarkChoices();
        Node.BringToFront();
    }

    /// <summary>
    /// A chosen empty cell drops out of the candidates, and a chosen piece looks like the others that may be chosen;
    /// unless the skill shows its choices in its own way, they keep a mark until the launch.
    /// </summary>
    protected virtual bool MarksItsChoices => false;

    private void MarkChoices()
    {
        NoChessList.AddRange(SelectList.Empty().Except(Candidates).Select(cell => Mark(cell).Tinted(Palette.Vermilion)));
        NoChessList.AddRange(SelectList.Where(cell => cell.HaveChess()).Distinct()
            .Select(cell => ResourcesMgr.Spawn(CommonLooks.ChosenPiece, Node, cell.Position)));
    }

    /// <summary>A marker on the cell, which goes with the skill at the latest.</summary>
    protected Node Mark(Map_Button cell) => ResourcesMgr.Spawn(CommonLooks.Marker, Node, cell.Position);

    protected override void OnEnable()
    {
        EventCenter.AddListener<Map_Button>(eEventType.JINNENG_TOUCH, onJiNengTouch);
        EventCenter.AddListener(eEventType.JINNENG_GIVEUP, onGiveUp);
        EventCenter.AddListener(eEventType.JINNENG_SURE, onSure);
    }

    protected override void OnDisable()
    {
        EventCenter.RemoveListener<Map_Button>(eEventType.JINNENG_TOUCH, onJiNengTouch);
        EventCenter.RemoveListener(eEventType.JINNENG_GIVEUP, onGiveUp);
        EventCenter.RemoveListener(eEventType.JINNENG_SURE, onSure);
        base.OnDisable();
    }

    private void ClearMarkers()
    {
        NoChessList.ForEach(marker => marker.Destroy());
        NoChessList.Clear();
    }
}
