namespace Ruze.Harness.Monkeys;

/// <summary>An outing with a server that always answers, though not always at once.</summary>
public static class Roaming
{
    private const int Homecomings = 4, ActionsBetweenAudits = 25;

    public static void Play(Outing outing, int actions)
    {
        int actionsBetweenHomecomings = Math.Max(actions / Homecomings, 1);
        outing.Sending += path => outing.Game.Wire.Delay(path, outing.Random.OneIn(4) ? outing.Random.NextSingle() : 0);
        for (int action = 1; action <= actions; action++)
        {
            outing.Act();
            if (outing.Random.OneIn(ActionsBetweenAudits) && !Stage.IsBusy)
                Audit.Purse(outing.Game);

            // The way home leads through all of a tutorial, and would leave the monkey none of it.
            if (action == actions || (action % actionsBetweenHomecomings == 0 && Global_Data.Instance.NowNewBie == ""))
                outing.GoHome();
        }

        Audit.Everything(outing.Game);
    }
}
