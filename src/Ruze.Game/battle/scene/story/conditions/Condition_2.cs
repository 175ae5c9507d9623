using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>Every piece of the listed kinds stands on a flagged cell. Once met, it stays met. Data: "(3.4)-(12.13)".</summary>
public sealed class Condition_2 : Condition
{
    public readonly List<int> C_Id_List = [];
    public readonly List<int> W_Id_List = [];

    public override void InitInfo(string data)
    {
        string[] halves = data.Split('-');
        C_Id_List.AddRange(Bracketed(halves[0]));
        W_Id_List.AddRange(Bracketed(halves[1]));
    }

    public override bool GetFinish() => isFinish |=
        War.ChessList.TrueForAll(piece => !C_Id_List.Contains(piece.Id) || StandsOnAFlag(piece));

    private static int[] Bracketed(string text) => Packed.Ints(text[(text.IndexOf('(') + 1)..text.IndexOf(')')]);

    private bool StandsOnAFlag(Chess piece) => piece.MB.HaveChess() && W_Id_List.Contains(piece.MB.Id);
}
