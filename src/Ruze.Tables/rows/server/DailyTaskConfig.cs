namespace Ruze.Tables;

/// <summary>One daily task. The id is its place from 1 and says what is counted; the panel hides the first.</summary>
public sealed class DailyTaskConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>
    /// Language key. In task 2 the client puts a name in the place of "指定武將", which both scripts must spell so.
    /// </summary>
    public string Info = "";

    /// <summary>How often it has to be done.</summary>
    public int Count;

    /// <summary>At most three items.</summary>
    public string Reward = "";
}
