namespace Ruze.Game.Net.Pages;

/// <summary>The page numbers of the event <see cref="eEventType.MINE_PRIVACY"/>.</summary>
public static class WebPages
{
    public const int Questionnaire = 0;
    public const int Privacy = 1;
    public const int Agreement = 2;

    /// <summary>Shows the page behind the fade; its back button leads to <paramref name="returnPanel"/>.</summary>
    public static void Open(int page, string returnPanel) =>
        Screens.Show("ZorbeUI", () => EventCenter.Broadcast(eEventType.MINE_PRIVACY, page), returnPanel);

    /// <summary>Null for a number that is no page.</summary>
    internal static (string Url, string Title)? Find(int page) => page switch
    {
        Questionnaire => (GameApp.Settings.QuestionnairePageUrl, "問卷調查"),
        Privacy => (GameApp.Settings.PrivacyPageUrl, "隱私政策"),
        Agreement => (GameApp.Settings.AgreementPageUrl, "用戶協議"),
        _ => null,
    };
}
