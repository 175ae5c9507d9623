using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>Spoken once any piece of the speaker's kind has killed a given kind. Form: "1:victim:dialogue".</summary>
public sealed class Talk_1 : Talk
{
    public int killwho;

    protected override bool IsDue => chess != null && War_Data.Instance.Kills(chess.Id, killwho) != null;

    public override void initTalk(string data)
    {
        killwho = Number(data, 1);
        TakeLines(Number(data, 2));
    }
}
