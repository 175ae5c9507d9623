namespace Ruze.Tables;

/// <summary>One day of the week's sign-in. The id is the day, 1 for Monday.</summary>
public sealed class SignInConfig : GameConfigDataBase
{
    public int Id;

    /// <summary>One item; on day 7, two.</summary>
    public string Reward = "";
}
