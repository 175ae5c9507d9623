using System.Text.Json.Serialization;
using Ruze.Server.Accounts.Rules;
using Ruze.Server.Army;
using Ruze.Server.Http;
using Ruze.Server.Levels;
using Ruze.Server.Login;
using Ruze.Server.Profile;
using Ruze.Server.Tasks;
using Ruze.Server.Versus;
using Ruze.Tables;

namespace Ruze.Server.Accounts;

/// <summary>Everything that one player has. The property names, here and in its parts, are the stored format.</summary>
public sealed class Account
{
    /// <summary>Added to the id to make the player code.</summary>
    internal const long FirstCode = 100_000;

    /// <summary>
    /// The greatest id kept. Ids are counted from 1 as accounts are made, and the code of this one is the greatest that a
    /// request can name (as the administrator's registration does), so no honest save holds a greater one.
    /// </summary>
    internal const long MaxId = Form.MaxNumber - FirstCode;

    /// <summary>The player codes that an id from 1 to <see cref="MaxId"/> makes, as text.</summary>
    internal const string CodePattern = "1[0-9]{5,8}";

    /// <summary>A battle's id: the player code and a count, as <see cref="NewLogId"/> makes it.</summary>
    internal const string LogIdPattern = CodePattern + "-[1-9][0-9]{0,18}";

    [JsonIgnore]
    public long Id { get; internal set; }

    /// <summary>The public number by which the player is known.</summary>
    public string Code => $"{FirstCode + Id}";

    [Name(OrEmpty = true)]
    public string Name { get; set; } = "";

    public bool HasUsedFreeRename { get; set; }

    /// <summary>The general whose head is the avatar; 0 for the default one.</summary>
    [RowOf<HeroConfig>(OrNone = true)]
    public int Icon { get; set; }

    public bool IsAdministrator { get; set; }

    [RowOf<PlayerLevelConfig>]
    public int Level { get; set; } = 1;

    /// <summary>The experience gathered since the last level-up.</summary>
    [Bounds(0)]
    public int Exp { get; set; }

    public Purse Purse { get; set; } = new();

    /// <summary>When stamina was last granted, in seconds since 1970.</summary>
    [Bounds(0)]
    public long StaminaTime { get; set; }

    [RowOf<HeroConfig>(OfKeys = true)]
    public SortedDictionary<int, General> Generals { get; set; } = [];

    [Bounds(1, Soldier.Types, OfKeys = true)]
    public SortedDictionary<int, Soldier> Soldiers { get; set; } = [];

    [Bounds(1, LineUpPaths.Formations)]
    public int Formation { get; set; } = 1;

    public Progress Campaign { get; set; } = new();

    public Progress Biographies { get; set; } = new();

    /// <summary>The drops of the latest win, until an advertisement has doubled them.</summary>
    public List<Rewards.Drop>? DropsToDouble { get; set; }

    public VersusState Versus { get; set; } = new();

    public DailyState Daily { get; set; } = new();

    public SignInWeek SignIn { get; set; } = new();

    /// <summary>The tutorial records that cannot be derived from the rest.</summary>
    [Pattern(TutorialPaths.NodePattern, "a tutorial's name")]
    [Most(TutorialPaths.MostKept)]
    public SortedSet<string> Tutorials { get; set; } = [];

    public PlayerSettings Settings { get; set; } = new();

    /// <summary>The hash of each code, which the settings name in any case or spacing.</summary>
    [Pattern(Secrets.HashPattern, "the hash of a gift code")]
    public SortedSet<string> UsedGiftCodes { get; set; } = [];

    [Pattern(TransferPaths.PhonePattern, "a phone number", OrEmpty = true)]
    public string Phone { get; set; } = "";

    public PhoneCheck? PhoneCheck { get; set; }

    public VisitLog Visits { get; set; } = new();

    [Bounds(0)]
    public long LastLogId { get; set; }

    /// <summary>An id for a battle, never used before on this account and meaningless on any other.</summary>
    internal string NewLogId() => $"{Code}-{++LastLogId}";
}
