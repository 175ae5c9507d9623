/*
 * Names the status words of replies and turns a refusal into a tip. CommonUtil.getStatus passes a
 * word that is neither empty nor "success" to ShowErrorTips, which has TipOf look it up in the
 * ErrorConfig table and shows the row's text, or logs the word if there is none. The constants'
 * values, not their names, are the lookup keys. Words not listed here take the same path, so a new
 * status without "token" in it needs only a table row to get its tip.
 */
namespace Ruze.Game.Data;

/// <summary>The server's status words, misspellings and all: they are the keys of the error table.</summary>
public static class ErrorCode
{
    /// <summary>
    /// CommonUtil.Succeeded accepts this exact word alone. An empty or missing status is refused as
    /// well, but without a tip, because getStatus skips ShowErrorTips for it.
    /// </summary>
    public const string code_success = "success";
    public const string code_signisnull = "signisnull";
    public const string code_timestampisnull = "timestampisnull";
    public const string code_useridisnull = "useridisnull";
    public const string code_tokencodeisnull = "tokencodeisnull";
    public const string code_timestampisinvalid = "timestampisinvalid";
    public const string code_tokenisnull = "tokenisnull";
    public const string code_tokenexpire = "tokenexpire";
    public const string code_signisinvalid = "signisinvalid";
    public const string code_useralreadyregister = "useralreadyregister";
    public const string code_userverificationcodeerror = "userverificationcodeerror";
    public const string code_userverificationcodeovertime = "userverificationcodeovertime";
    public const string code_autherror = "autherror";
    public const string code_gameserverid_duplicate = "gameserverid_duplicate";
    /// <summary>
    /// The value itself starts with "code_", as that of code_gameserverissuspend does, unlike the
    /// other words. Dropping the prefix would look for a different row.
    /// </summary>
    public const string code_gameserverinfo_null = "code_gameserverinfo_null";
    public const string code_curplayerisinroom = "curplayerisinroom";
    public const string code_gameserverissuspend = "code_gameserverissuspend";
    public const string code_curlevelnotopen = "curlevelnotopen";
    public const string code_lastlevelnotfinish = "lastlevelnotfinish";
    public const string code_levelfinishconditionnotmatch = "levelfinishconditionnotmatch";
    public const string code_levelstepnotenough = "levelstepnotenough";
    public const string code_levelnotfinish = "levelnotfinish";
    public const string code_physicalnotenough = "physicalnotenough";
    public const string code_cursectionnotopen = "cursectionnotopen";
    public const string code_generalstrengthen_moneynotenougth = "generalstrengthen_moneynotenougth";
    public const string code_generalstrengthen_cardnotenougth = "generalstrengthen_cardnotenougth";
    public const string code_generallevelmax = "generallevelmax";
    public const string code_generalskilllevelmax = "generalskilllevelmax";
    public const string code_generalskillupgrade_moneynotenougth = "generalskillupgrade_moneynotenougth";
    public const string code_generalskillupgrade_stonenotenougth = "generalskillupgrade_stonenotenougth";
    public const string code_generalskillupgrade_levelnotenough = "generalskillupgrade_levelnotenough";
    public const string code_soldierstrengthen_moneynotenougth = "soldierstrengthen_moneynotenougth";
    public const string code_soldierstrengthen_commandernotenougth = "soldierstrengthen_commandernotenougth";
    public const string code_soldierlevelmax = "soldierlevelmax";
    public const string code_soldierskilllevelmax = "soldierskilllevelmax";
    public const string code_soldierskillupgrade_moneynotenough = "soldierskillupgrade_moneynotenough";
    public const string code_soldierskillupgrade_stonenotenough = "soldierskillupgrade_stonenotenough";
    public const string code_soldierskillupgrade_levelnotenough = "soldierskillupgrade_levelnotenough";
    public const string code_userattrtipsnotenough = "userattrtipsnotenough";
    public const string code_marketfreeeareawatchfull = "marketfreeeareawatchfull";
    public const string code_marketgeneralalreadybuy = "marketgeneralalreadybuy";
    public const string code_marketgeneralbuy_moneynotenough = "marketgeneralbuy_moneynotenough";
    public const string code_signindaynotinrange = "signindaynotinrange";
    public const string code_signindayisexist = "signindayisexist";
    public const string code_dailytasknotfinish = "dailytasknotfinish";
    public const string code_dailytaskawardrecieved = "dailytaskawardrecieved";

    /// <summary>Shows the tip of a status word. Token failures show none: they lead back to the login screen instead.</summary>
    public static void ShowErrorTips(string str)
    {
        // Matches anywhere in the word and is case-sensitive: of the words above, tokencodeisnull,
        // tokenisnull and tokenexpire stop here, with neither tip nor log entry. A new word that
        // contains "token" would be silent too.
        if (str.Contains("token"))
            return;

        // Only null counts as no tip; a row with an empty text would still be shown.
        if (TipOf(str) is { } tip)
            UIManager.Tip(tip);
        else
            Debuger.Log(str);
    }

    /// <summary>
    /// Null without a row. A table that can't be read (a designer's broken workbook) costs only the tip: the reply's
    /// handler must still run.
    /// </summary>
    private static string? TipOf(string status)
    {
        // Without this catch, an unreadable table would throw through getStatus into the reply
        // handler. Only format and I/O errors are absorbed; other exceptions still reach the
        // caller.
        try
        {
            return GameConfigDataBase.GetConfigData<ErrorConfig>(status)?.Tips;
        }
        catch (Exception error) when (error is FormatException or IOException)
        {
            // This warning sets a broken table apart from a missing row, which gives null without
            // one. ShowErrorTips logs the status word in both cases.
            Log.Warning($"The error table can't be read: {error.Message}");
            return null;
        }
    }
}
