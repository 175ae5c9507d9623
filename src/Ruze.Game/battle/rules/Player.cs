using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Rules;

/// <summary>One side of a battle.</summary>
public sealed class Player
{
    public const int MaxPower = 10;

    private const int AngerPerSpark = 5;
    private const int Camps = 4;

    /// <summary>This turn's jumps: by the jumper's guid, then by the jumped piece's.</summary>
    public readonly Dictionary<string, Dictionary<string, int>> AttackList = [];

    /// <summary>This turn's steps: by the piece's guid, the ids of the cells it stood on.</summary>
    public readonly Dictionary<string, List<int>> moveList = [];

    /// <summary>The cell tapped last and the one before it; a move or jump goes from the earlier to the later.</summary>
    public Map_Button? Now_MapButton, Last_MapButton;

    /// <summary>The cell of the piece hit by the last jump attack.</summary>
    public Map_Button? BeAttack_MapButton;

    /// <summary>Of the current chain: the jumps after the first, the damage dealt, and the enemies jumped.</summary>
    public int DoubleRuze, DoubleRuzeAttack, DoubleRuzeOther;

    public Color MyColor;

    /// <summary>The plate of the side's pieces.</summary>
    public Sprite? ChessColor;

    /// <summary>Action points left this turn.</summary>
    public int Power = 1;

    /// <summary>Action points earned, or lost, for the next refill.</summary>
    public int PowerAdd;

    public int Anger;

    /// <summary>The troop type and the camp offered on the recruit card.</summary>
    public int RandomSoldier, RandomSoldierCamp;

    /// <summary>The chain piece: the one that jumped last, and may go on for free. Its chain ends when it leaves play.</summary>
    public Chess? DoubleRuzeChess { get => field is { IsInPlay: true } ? field : null; set; }

    /// <summary>The piece last jumped over or hit by a normal attack, while it is in play.</summary>
    public Chess? LastBeActionChess { get => field is { IsInPlay: true } ? field : null; set; }

    private static War_Data War => War_Data.Instance;

    /// <param name="amount">What is gained, up to the cap.</param>
    /// <param name="position">Where the sparks fly from.</param>
    /// <param name="isDefu">True for no sparks.</param>
    public void AddAnger(int amount, Vector2 position, bool isDefu)
    {
        Anger = Math.Min(Anger + amount, War.MaxAnger);
        ShowAnger();
        if (!isDefu && (!War.IsTwoSided || War.isMyPlayer()))
            War.WP.CreateAddAngerEffect(amount / AngerPerSpark, position);
        RaiseOnActingSide(TriggerType.AngerMin);
    }

    public void ReduceAnger(int amount)
    {
        Anger = Math.Max(0, Anger - amount);
        ShowAnger();
    }

    /// <summary>Puts this side's anger on the screen's one label and gauge.</summary>
    public void ShowAnger()
    {
        War.WP.PKshuNum.Text = $"{Anger}/{War.MaxAnger}";
        War.WP.PKshuEffect.HPrecent = (float)Anger / War.MaxAnger;
    }

    public void UpdatePower(int powerAdd)
    {
        Power = Math.Clamp(Power + powerAdd, 0, MaxPower);
        RaiseOnActingSide(TriggerType.ActionMin);
    }

    /// <summary>Turns the action points earned or lost since the last refill into real ones.</summary>
    public void CollectPowerAdd()
    {
        UpdatePower(PowerAdd);
        PowerAdd = 0;
    }

    public void DrawCard()
    {
        RandomSoldier = Chance.Rules.Range(1, Troop.Kinds + 1);
        RandomSoldierCamp = Chance.Rules.Range(1, Camps + 1);
    }

    /// <summary>The tip that refuses a recruit just now, if any. Summons don't count towards the limit.</summary>
    public string? WhyNoRecruit()
    {
        if (Power <= 0)
            return Tips.NoPower;
        int soldiers = War.PiecesOf(this).Count(piece => piece.isSoldier && !piece.isSummon);
        return soldiers >= War.MaxSoldier ? $"场上己方士兵不能超过{War.MaxSoldier}只" : null;
    }

    /// <summary>Raises a trigger on each of the side's pieces.</summary>
    public void Raise(TriggerType trigger)
    {
        foreach (var piece in War.PiecesOf(this))
            piece.Raise(trigger);
    }

    /// <summary>Whether the piece has already jumped that target this turn.</summary>
    public bool HasJumped(Chess jumper, Chess target) =>
        AttackList.TryGetValue(jumper.guid, out var targets) && targets.ContainsKey(target.guid);

    public void EndChain()
    {
        DoubleRuzeChess = null;
        DoubleRuze = DoubleRuzeAttack = DoubleRuzeOther = 0;
    }

    /// <summary>Ends the chain, and forgets who has jumped whom and stepped where.</summary>
    public void ForgetTurn()
    {
        EndChain();
        AttackList.Clear();
        moveList.Clear();
    }

    /// <summary>Both cells go, or the next tap would move a piece from the older one.</summary>
    public void ClearSelection() => Now_MapButton = Last_MapButton = null;

    /// <summary>Readies the side for the next stage of a biography. Anger, earned action points and the card stay.</summary>
    public void ClearData()
    {
        ClearSelection();
        ForgetTurn();
        BeAttack_MapButton = null;
        Power = 1;
    }

    /// <summary>The trigger goes to the side that is acting, whichever side's number has changed.</summary>
    private static void RaiseOnActingSide(TriggerType trigger) => War.Now_Player.Raise(trigger);
}
