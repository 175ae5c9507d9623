using System.Text.RegularExpressions;
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs.Kinds;
using Ruze.Game.Battle.Skills;

namespace Ruze.Harness;

/// <summary>
/// A versus battle drawn as text, for casting skills on: "G . a40 / A b! c*". Rows are parted by '/' and begin in the
/// board's top left corner. G is the caster, other capitals are its friends and small letters its enemies. Everyone has
/// 100 attack, no luck, and 1000 hit points unless a number says how many are left. A '!' protects against skills and
/// attacks; a '*' makes a summon of the piece before it.
/// </summary>
public sealed partial class SkillBoard : IDisposable
{
    public const int StartingAnger = 100, StartingPower = 3;
    private const float FullHp = 1000;

    private readonly Dictionary<char, Chess> pieces = [];
    private readonly int[] rowLengths;
    private readonly bool byComputer;

    public SkillBoard(string picture, bool byComputer = false, Boards board = Boards.Square)
    {
        this.byComputer = byComputer;
        Game = TestGame.InBattle(board);
        Game.War.PlayerIndex = byComputer ? 1 : 0;
        Game.War.Now_Player = Side;
        Side.Anger = StartingAnger;
        Side.Power = StartingPower;

        string[][] rows = [.. picture.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        rowLengths = [.. rows.Select(row => row.Length)];
        foreach (var (row, tokens) in rows.Index())
        {
            foreach (var (column, token) in tokens.Index().Where(entry => entry.Item != "."))
                Put(token, CellAt(row, column));
        }

        Game.Step();
    }

    public TestGame Game { get; }

    public IReadOnlyDictionary<char, Chess> Pieces => pieces;

    public Chess Caster => this['G'];

    /// <summary>The caster's side, which is the one to move.</summary>
    public Player Side => Game.War.PlayerList[byComputer ? 1 : 0];

    public Player OtherSide => Game.War.PlayerList[byComputer ? 0 : 1];

    public JiNeng? Pending => Game.War.WP.NowJineng;

    public Chess this[char name] => pieces[name];

    /// <summary>The shipped first level of an active skill, or the row of a normal attack.</summary>
    public static JiNengConfig ShippedRow(int type) =>
        GameConfigDataBase.GetConfigData<JiNengConfig>(type is 0 or 98 or 99 ? type : 100 + type)!;

    public Map_Button CellAt(int row, int column) => Game.War.Map_ButtonList[(row * Game.War.BoardWidth) + column];

    /// <summary>Starts the skill as the battle screen or the computer does; false if the computer's pre-check refuses.</summary>
    public bool Start(JiNengConfig row, bool asNormalAttack = false)
    {
        var skill = Game.War.WP.NowJineng = JiNengFactory.Create(row, Caster) ?? throw new PlayException($"No skill {row.Type}.");
        if (!byComputer)
            skill.UseJiNeng();
        else if (skill.RobotCanUse())
            skill.RobotUseJiNeng(!asNormalAttack);
        else
            return false;
        return true;
    }

    /// <summary>Through the pointer: a piece's letter, a cell as row and column from 0 ("02"), "ok" or "cancel".</summary>
    public void Tap(string what) => Game.Tap(what switch
    {
        "ok" => Game.War.WP.JiNengSure_Btn.Node,
        "cancel" => Game.War.WP.JiNengClose_Btn.Node,
        [var name] => this[name].MB.Node,
        _ => CellAt(what[0] - '0', what[1] - '0').Node,
    });

    /// <summary>Plays until a launched skill has ended, and no further.</summary>
    public void Finish() => Game.RunUntil(() => Pending?.jiNengState != JiNengState.Launch);

    /// <summary>The cells that the board was drawn with, as they are now, without '!' and '*'.</summary>
    public string Picture() => string.Join(" / ", rowLengths.Select((length, row) =>
        string.Join(' ', Enumerable.Range(0, length).Select(column => Token(CellAt(row, column).Piece)))));

    /// <summary>The buffs that G has placed, each as carrier, kind and turn ends left: "a:10x4 G:7x2".</summary>
    public string Buffs() => string.Join(' ',
        from entry in pieces
        from buff in entry.Value.BuffList
        where buff.master == Caster
        select $"{entry.Key}:{buff.GetType().Name.Split('_')[^1]}x{buff.Life}");

    public void Dispose() => Game.Dispose();

    [GeneratedRegex(@"^[A-Za-z](?<hp>[\d.]+)?[!*]*$")]
    private static partial Regex PieceToken();

    /// <summary>A piece that a skill has made shows as '+'.</summary>
    private string Token(Chess? piece) => piece is null
        ? "."
        : pieces.Keys.FirstOrDefault(name => pieces[name] == piece, '+') + (piece.baseHp == FullHp ? "" : $"{piece.baseHp:0.#}");

    private void Put(string token, Map_Button cell)
    {
        if (PieceToken().Match(token) is not { Success: true } match || cell.IsHole)
            throw new PlayException($"Cannot put \"{token}\" there.");

        bool isHumans = char.IsUpper(token[0]) != byComputer;
        var previous = Game.War.ChessList.LastOrDefault();
        var piece = pieces[token[0]] = Game.Put(cell.Id, isHumans ? Fighter.Spear(FullHp, 100) : Fighter.Enemy(FullHp, 100));
        if (match.Groups["hp"].Success)
            piece.baseHp = Packed.ToFloat(match.Groups["hp"].Value);
        if (token.Contains('!'))
            piece.BuffList.Add(new Buff_Type_6 { chess = piece });
        if (token.Contains('*') && previous != null)
        {
            (piece.isSummon, piece.masterChess) = (true, previous);
            previous.AddSummonChess(piece);
        }
    }
}
