using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>Makes story pieces from the rows of their kinds.</summary>
internal static class StoryPieces
{
    /// <summary>The ring of obstacles and of other pieces that never move.</summary>
    private static readonly Color StillRing = Color.Bytes(0, 0, 0, 60);

    private static War_Data War => War_Data.Instance;

    public static ChessConfig Row(int kind) =>
        GameConfigDataBase.GetConfigData<ChessConfig>(kind) ?? throw new InvalidDataException($"There is no piece kind {kind}.");

    /// <summary>The name that fits on the piece, and the one for dialogues.</summary>
    public static (string Short, string Full) NamesOf(ChessConfig row)
    {
        string[] names = Global_Data.Instance.GetLanguage(row.Name).Split('|');
        return (names[0], names[^1]);
    }

    public static Chess Create(int kind, Map_Button cell)
    {
        var row = Row(kind);
        var piece = Chess.Create(kind, War.Now_Player, cell);
        Dress(piece, row);
        AddRules(piece, row);
        if (row.Dialogue != "")
            AddDialogue(piece, row.Dialogue);
        War.ChessList.Add(piece);
        return piece;
    }

    private static void Dress(Chess piece, ChessConfig row)
    {
        (piece.NPC_Name.Text, piece.NPC_All_Name) = NamesOf(row);
        piece.NPC_Name.Color = Color_Table.GetColor(row.Color);
        piece.NPC_Quan.Color = row.Type is "0" or "2" or "3" ? StillRing : piece.NPC_Name.Color;
        if (row.Icon != "")
            ShowFaceBesideName(piece, row.Icon);
    }

    /// <summary>The legend knows a piece by its name, so a face only pushes the name onto a tag at the rim.</summary>
    private static void ShowFaceBesideName(Chess piece, string icon)
    {
        piece.ShowFace(icon);
        if (!piece.NPC_Face.ActiveSelf)
            return;

        var tag = Kit.Picture("NameTag", "Battle/name_tag").At(-38, -38).Under(piece.Node);
        piece.NPC_Name.Node.Scaled(0.6f).At(0, 0).Under(tag).SetActive(true);
    }

    private static void AddRules(Chess piece, ChessConfig row)
    {
        if (TypeBuffFactory.Create(piece, row.Type) is { } nature)
            piece.BuffList.Add(nature);
        foreach (string item in Packed.Items(row.Value))
        {
            if (ValueBuffFactory.Create(piece, item) is { } rule)
                piece.BuffList.Add(rule);
        }
    }

    private static void AddDialogue(Chess piece, string dialogue)
    {
        Debuger.Log($"对话{dialogue}");
        var talk = Talk.Parse(dialogue, piece);
        if (talk is Talk_4)
            War.WP.FinishTalk = talk;
        else
            piece.chessTalk = talk;

        if (talk is Talk_3)
            piece.Talk();
    }
}
