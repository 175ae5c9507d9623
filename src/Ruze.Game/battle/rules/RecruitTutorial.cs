namespace Ruze.Game.Battle.Rules;

/// <summary>The tutorial that teaches recruiting, during which the board allows only what its script asks for.</summary>
internal static class RecruitTutorial
{
    private const int DropCardStep = 5;

    public static bool IsRunning => Global_Data.Instance.NowNewBie == "LieZhuan_War2";

    /// <summary>Null once the script has run out.</summary>
    public static NewbieConfig? Step => Global_Data.Instance.CurrentStep;

    public static bool AsksForDropOn(Map_Button cell) => Step is { Type: DropCardStep } step && step.Place == cell.Id.ToString();
}
