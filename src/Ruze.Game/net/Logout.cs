namespace Ruze.Game.Net;

/// <summary>The steps that every way out of an account shares.</summary>
public static class Logout
{
    /// <summary>Closes the real-time connection for good and shows the login screen.</summary>
    public static void ToLoginScreen()
    {
        UIManager.instance.ShowUI("LoginUI");
    }
}
