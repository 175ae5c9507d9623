/*
 * Names the words that tell the client why a request was refused. A word travels as the message of
 * a Refusal, which Dispatcher catches, or goes straight into Reply.Refused; either way it leaves
 * as the reply's status beside errcode "1" and without data. It also forms part of the kind by
 * which RepeatLog counts refusals. The values are a contract with the client and its error table,
 * so rename a constant freely but keep its text.
 */
namespace Ruze.Server.Http;

/// <summary>The words of refusal, spelled as the client knows them. Each has its tip in the error table.</summary>
internal static class Status
{
    // The request itself
    public const string MalformedRequest = "requestmalformed";
    /// <summary>
    /// Given when the declared length or the bytes actually read exceed ApiEndpoint.MaxBodyBytes:
    /// 262,144 bytes pass, 262,145 do not.
    /// </summary>
    public const string RequestTooLarge = "requesttoolarge";
    /// <summary>
    /// Thrown by Form for a required field that is absent or empty, a text over 4096 characters, or
    /// a number outside the caller's range; a Flag of 2 fails, since only 0 and 1 are taken.
    /// </summary>
    public const string InvalidValue = "requestvalueinvalid";
    /// <summary>
    /// Also the answer to any admitted request that is not a POST, even on a path that exists.
    /// </summary>
    public const string UnknownPath = "requestpathunknown";
    /// <summary>
    /// Chosen in Dispatcher.Guarded when a SqliteException, IOException or
    /// UnauthorizedAccessException escapes the work.
    /// </summary>
    public const string StorageFailed = "storagefailed";
    /// <summary>
    /// Covers every other exception that is not a Refusal. The client gets only this word; the
    /// details go to the failure log.
    /// </summary>
    public const string ServerError = "servererror";
    public const string PageOutdated = "pageoutdated";

    // Who is calling
    public const string TokenMissing = "tokenisnull";
    public const string TokenExpired = "tokenexpire";
    public const string TimestampMissing = "timestampisnull";
    public const string TimestampInvalid = "timestampisinvalid";
    public const string SignMissing = "signisnull";
    public const string SignInvalid = "signisinvalid";
    /// <summary>
    /// Comes from two places: a request that Admission turns away, and a correctly signed player
    /// without administrator rights on an administrator's path.
    /// </summary>
    public const string NotAllowed = "autherror";
    public const string PlayerUnknown = "useridisnull";

    // Profile
    public const string NameTooLong = "nametoolong";
    public const string NameInvalid = "nameinvalid";
    public const string NameUnchanged = "nameunchanged";
    public const string MoneyShort = "moneynotenough";
    public const string AvatarLocked = "avatarlocked";
    public const string GiftCodeUnknown = "giftcodeinvalid";
    public const string GiftCodeUsed = "giftcodeused";
    public const string PhoneInvalid = "phoneinvalid";
    public const string CodeTooSoon = "verificationcodetoosoon";
    public const string CodeWrong = "userverificationcodeerror";
    public const string CodeExpired = "userverificationcodeovertime";
    public const string AdminCodeInvalid = "admincodeinvalid";

    // Levels and matches
    public const string SectionNotOpen = "cursectionnotopen";
    public const string LevelNotOpen = "curlevelnotopen";
    public const string PreviousLevelNotWon = "lastlevelnotfinish";
    public const string ConditionMismatch = "levelfinishconditionnotmatch";
    public const string StaminaShort = "physicalnotenough";
    public const string BattleUnknown = "battlenotopen";
    public const string NothingToDouble = "nothingtodouble";
    public const string SilkBagsShort = "userattrtipsnotenough";
    public const string SweepNeedsStars = "wipeoutstarsnotenough";
    public const string SweepNeedsLevel = "wipeoutlevelnotenough";
    public const string FeatureLocked = "functionnotopen";
    public const string ChestLocked = "scorerewardnotopen";
    public const string ChestTaken = "scorerewardreceived";
    public const string OpponentUnknown = "competitornotfound";

    // Generals
    public const string GeneralUnknown = "generalnotfound";
    public const string GeneralNotOwned = "generalnotowned";
    public const string SlotLocked = "generalpositionlocked";
    public const string GeneralAtTop = "generallevelmax";
    /// <summary>
    /// Ends in "notenougth", while SoldierSkillStonesShort ends in "notenough". Copy each word
    /// exactly rather than deriving it from a neighbour.
    /// </summary>
    public const string GeneralCardsShort = "generalstrengthen_cardnotenougth";
    public const string GeneralMoneyShort = "generalstrengthen_moneynotenougth";
    public const string GeneralSkillAtTop = "generalskilllevelmax";
    public const string GeneralSkillLevelShort = "generalskillupgrade_levelnotenough";
    public const string GeneralSkillStonesShort = "generalskillupgrade_stonenotenougth";
    public const string GeneralSkillMoneyShort = "generalskillupgrade_moneynotenougth";
    public const string GeneralUntrained = "generalnotstrengthened";
    public const string SpareCardsShort = "generalcardnotenough";
    public const string SoulsShort = "soulnotenough";

    // Troops
    public const string SoldierAtTop = "soldierlevelmax";
    public const string SoldierTokensShort = "soldierstrengthen_commandernotenougth";
    public const string SoldierMoneyShort = "soldierstrengthen_moneynotenougth";
    public const string SoldierSkillAtTop = "soldierskilllevelmax";
    public const string SoldierSkillLevelShort = "soldierskillupgrade_levelnotenough";
    public const string SoldierSkillStonesShort = "soldierskillupgrade_stonenotenough";
    public const string SoldierSkillMoneyShort = "soldierskillupgrade_moneynotenough";

    // Market, tasks and sign-in
    public const string MarketLimitReached = "marketfreeeareawatchfull";
    public const string MarketGeneralNotOnSale = "marketgeneralnotonsale";
    public const string MarketGeneralSold = "marketgeneralalreadybuy";
    public const string MarketMoneyShort = "marketgeneralbuy_moneynotenough";
    public const string TaskNotDone = "dailytasknotfinish";
    /// <summary>
    /// Spelled "recieved" here but "received" in ChestTaken; the two are not interchangeable.
    /// </summary>
    public const string TaskClaimed = "dailytaskawardrecieved";
    public const string SignInDayOutOfRange = "signindaynotinrange";
    public const string SignInDayTaken = "signindayisexist";
}
