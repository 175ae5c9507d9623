/*
 * Puts generals into line-up slots, takes them out, sets the formation and lists the bonuses that
 * the line-up earns. No separate list of the line-up is kept: a general is in it while its
 * Position is above 0, and Roster works from that. PutOn checks the request and leaves the change
 * to Place, which checks neither ownership nor open slots, so that account setup can call it too.
 */
using Ruze.Server.Http;
using Ruze.Server.Profile;
using Ruze.Server.Rewards;
using Ruze.Tables;

namespace Ruze.Server.Army;

/// <summary>Who goes into battle, in which formation, and what their attributes add up to.</summary>
internal static class LineUpPaths
{
    public const int Formations = 10;

    public static readonly Route[] Routes =
    [
        new("/usergeneral/getUserGeneralOnBattleList", call => new { userGeneralList = Roster.Of(call).LineUpRecords() }),
        FeatureGate.Behind(Feature.LineUp, Route.Command("/usergeneral/updateUserGeneralOnBattle", PutOn)),
        FeatureGate.Behind(Feature.LineUp, Route.Command("/usergeneral/offUserGeneralOnBattle", TakeOff)),
        new("/usergeneral/getComposeAttrAddition", ListCombinations),
        FeatureGate.Behind(Feature.Versus, Route.Command("/user/updateFormationType", ChooseFormation)),
    ];

    /// <summary>Whoever stood in the slot leaves the line-up; the client sends no request for that.</summary>
    public static void Place(Call call, int id, int position)
    {
        // Clearing the slot first keeps it to one general. Nobody swaps places: if a general moves
        // from slot 1 to slot 3, whoever held 3 is out and 1 stays empty.
        foreach (var other in call.Account.Generals.Values.Where(general => general.Position == position))
            other.Position = 0;
        call.Account.Generals[id].Position = position;
        TutorialPaths.NotePlacement(call.Account, id);
    }

    private static void PutOn(Call call)
    {
        var (id, position) = (Roster.Requested(call).Id, call.Form.Int("position", 1, Unlocks.MaxSlots));
        // The form's range covers the slots that can ever exist; this check holds the player to
        // those open at the present level.
        Refusal.If(position > call.Tables.SlotsAt(call.Account.Level), Status.SlotLocked);
        Place(call, id, position);
    }

    private static void TakeOff(Call call) => Roster.Requested(call).General.Position = 0;

    private static void ChooseFormation(Call call) =>
        call.Account.Formation = call.Form.Int("updateFormationType", 1, Formations);

    private static object ListCombinations(Call call) => new
    {
        attrAdditionList = Roster.Of(call).ActiveCombinations().ConvertAll(active => new
        {
            composeEffectType = $"{active.Id}",
            conditionType = $"{active.ConditionType}",
            conditionValue = active.Threshold,
            additionValue = $"{active.Value}",
        }),
    };
}
