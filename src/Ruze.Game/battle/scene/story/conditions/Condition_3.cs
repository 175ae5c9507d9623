/*
 * Compares War's kill count for a pair of kinds with a target, and writes the count into the
 * mission text on the way.
 */
namespace Ruze.Game.Battle.Scene.Story;

/// <summary>Pieces of one kind have killed enough pieces of another. Data: "5-7^2".</summary>
public sealed class Condition_3 : Condition
{
    public int who;
    public int killwho;
    public int killnum;

    public override void InitInfo(string data)
    {
        // "5-7^2" means that kind 5 must kill 2 of kind 7.
        int[] numbers = Array.ConvertAll(data.Split('-', '^'), Packed.ToInt);
        (who, killwho, killnum) = (numbers[0], numbers[1], numbers[2]);
    }

    public override bool GetFinish()
    {
        if (War.Kills(who, killwho) is not { } kills)
            return isFinish;

        var mission = War.WP.GuangKaInfo;
        if (mission.Text != "")
            mission.Text = $"{mission.Text.Split(' ')[0]} ({kills}/{killnum})";
        return isFinish |= kills >= killnum;
    }
}
