using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>A dialogue of a story piece and the moment at which it is spoken, once in a battle.</summary>
public abstract class Talk
{
    public Chess? chess;
    public bool isFinish;
    public List<TalkConfig> TCL = [];

    protected abstract bool IsDue { get; }

    /// <summary>The dialogue of a piece's "kind:...:number" text, or null for an unknown kind.</summary>
    public static Talk? Parse(string dialogue, Chess speaker)
    {
        Talk? talk = Packed.Parts(dialogue)[0] switch
        {
            "1" => new Talk_1 { chess = speaker },
            "2" => new Talk_2 { chess = speaker },
            "3" => new Talk_3 { chess = speaker },
            "4" => new Talk_4(),
            _ => null,
        };
        talk?.initTalk(dialogue);
        return talk;
    }

    /// <summary>Queues the dialogue if its moment has come.</summary>
    public void HaveTalk()
    {
        if (isFinish || !IsDue)
            return;

        isFinish = true;
        War_Data.Instance.Queue(new AnimationData { AT = AnimationType.Talk, TCL = TCL });
    }

    public virtual void initTalk(string data) => TakeLines(Number(data, 1));

    protected static int Number(string data, int part) => Packed.ToInt(Packed.Parts(data)[part]);

    protected void TakeLines(int dialogue) => TCL = Global_Data.Instance.TalkList.FindAll(line => line.Order == dialogue);
}
