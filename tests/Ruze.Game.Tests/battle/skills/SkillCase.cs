using Ruze.Game.Battle.Skills;
using Ruze.Game.Tests.Battle.Rules;

namespace Ruze.Game.Tests.Battle.Skills;

/// <summary>One use of a skill: the board before, the taps, the board after. <see cref="SkillBoard"/> has the notation.</summary>
/// <param name="Type">The skill's type.</param>
/// <param name="Value">Its numbers.</param>
/// <param name="Before">The board.</param>
/// <param name="Taps">Parted by spaces; for the computer, <see cref="Computer"/> or <see cref="ComputerAttack"/>.</param>
/// <param name="After">The board when the skill has ended; <see cref="Unpaid"/> if it must come to nothing.</param>
public sealed record SkillCase(int Type, string Value, string Before, string Taps, string After)
{
    public const string Computer = "computer", ComputerAttack = "computer's normal attack", Unpaid = "unpaid";
    public const int Cost = 40, CoolDown = 3;

    private static readonly string[] CombatTriggers = ["Attack", "BeAttacked", "Skill", "BeSkilled", "Kill", "BeKilled"];

    public Boards Board { get; init; } = Boards.Square;

    /// <summary>The first draws of the rules.</summary>
    public int[] Draws { get; init; } = [];

    /// <summary>The tips that the taps bring up, in order.</summary>
    public string[] Tips { get; init; } = [];

    /// <summary>The triggers of blows and deaths in order, as "G.Kill a.BeKilled G.Skill".</summary>
    public string? Triggers { get; init; }

    /// <summary>From the last tap to the end, with the cut-in's 1.8.</summary>
    public double? Seconds { get; init; }

    public int AngerGained { get; init; }

    public Action<SkillBoard>? Given { get; init; }

    public Action<SkillBoard>? Then { get; init; }

    private bool IsAttack => Type is 0 or 98 or 99 || Taps == ComputerAttack;

    /// <summary>What must hold whenever no skill is pending.</summary>
    public static void AssertTidy(SkillBoard board)
    {
        var screen = board.Game.War.WP;
        Assert.Null(board.Pending);
        Assert.False(screen.JiNengBG.ActiveSelf || screen.LiHui.ActiveSelf || screen.JiNengSure_Btn.Node.ActiveSelf);
        Assert.DoesNotContain(screen.StoryPlay.GetAllBelow<JiNeng>(), skill => skill.IsAlive());
        Assert.Equal(board.Game.War.ChessList.Count, board.Game.War.PlayableCells.Count(cell => cell.HaveChess()));
        Assert.All(board.Game.War.ChessList, piece => Assert.Same(piece, piece.MB.Piece));
    }

    /// <summary>No piece is left beside its cell or out of size once the last flinch is over.</summary>
    public static void AssertViewsAtRest(SkillBoard board)
    {
        board.Game.RunUntil(() => !board.Game.War.MapLock || board.Game.War.WP.IsOver);
        board.Game.Run(0.22f);
        foreach (var piece in board.Game.War.ChessList.Where(_ => !board.Game.War.WP.IsOver))
        {
            Assert.True(Vector2.Distance(piece.Position, piece.MB.Position) < 0.01f, $"Astray from cell {piece.MB.Id}.");
            Assert.Equal(1, piece.Node.Scale.X, 0.001f);
        }
    }

    public void Run()
    {
        using var board = new SkillBoard(Before, Taps is Computer or ComputerAttack, Board);
        board.Game.FrameSeconds = 0.01f;
        var heard = TriggerSpy.Plant([.. board.Pieces.Select(entry => (entry.Value, $"{entry.Key}"))]);
        Given?.Invoke(board);
        string before = board.Picture();
        board.Game.ScriptDraws(Draws);

        var row = new JiNengConfig { Type = Type, Value = Value, Power = IsAttack ? 1 : Cost, CD = $"{CoolDown}" };
        board.Start(row, Taps == ComputerAttack);
        Assert.Equal(Tips, TapAll(board));
        double launched = Clock.Elapsed;
        board.Finish();

        AssertTidy(board);
        Assert.Equal(After == Unpaid ? before : After, board.Picture());
        AssertPayment(board);
        if (Triggers != null)
            Assert.Equal(Triggers, string.Join(' ', heard.Where(trigger => CombatTriggers.Contains(trigger[2..]))));
        if (Seconds is { } seconds)
            Assert.Equal(seconds, Clock.Elapsed - launched, 0.035);
        Then?.Invoke(board);
        AssertViewsAtRest(board);
    }

    public override string ToString() => $"{Type} ({Value}) on {Before}: {Taps}";

    private List<string> TapAll(SkillBoard board)
    {
        var tips = new List<string>();
        foreach (string tap in Taps is Computer or ComputerAttack ? [] : Taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            UIManager.Tip("-");
            board.Tap(tap);
            if (UIManager.instance.LastTip != "-")
                tips.Add(UIManager.instance.LastTip);
        }

        return tips;
    }

    private void AssertPayment(SkillBoard board)
    {
        bool paidAnger = After != Unpaid && !IsAttack, paidPoint = After != Unpaid && IsAttack;
        Assert.Equal(SkillBoard.StartingAnger - (paidAnger ? Cost : 0) + AngerGained, board.Side.Anger);
        Assert.Equal(paidAnger ? CoolDown : 0, board.Caster.JiNengCDindex);
        Assert.Equal(paidPoint, board.Caster.isNormalAttack);
        if (IsAttack)
            Assert.Equal(SkillBoard.StartingPower - (paidPoint ? 1 : 0), board.Side.Power);
    }
}
