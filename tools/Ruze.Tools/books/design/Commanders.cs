/*
 * Turns a name from a book's source file into a foe with skills. A word like name:troop makes an
 * officer; a lone name leads through its language key to a portrait, which is sought first among
 * the generals of the hero table, then among the fixed others. The foes carry proportions only,
 * which EnemyRows later sizes to the army. A name outside the cast ends in an
 * InvalidDataException, to which TaleReader adds the book and the level.
 */
using Ruze.Tables;

namespace Ruze.Tools.Books.Design;

/// <summary>The enemies that have skills: the generals, the rest of the cast, the holy beasts and lesser officers.</summary>
internal sealed class Commanders(TableSet tables)
{
    private const string CastPrefix = "hero.";
    private const float Toughness = 4.4f, Force = 1.35f, UsualHp = 520, UsualAttack = 106;
    private const int Wei = 2, Wu = 3, Qun = 4;

    /// <summary>Those whom no player can own.</summary>
    private static readonly Dictionary<string, Foe> Others = new[]
    {
        Other("huaxiong", Qun, 37), Other("chengyuanzhi", Qun, 38), Other("zhangbao", Qun, 39, Troops.Melee),
        Other("yuanshu", Qun, 40, Troops.Melee), Other("gongsunzan", Qun, 41), Other("caoren", Wei, 42, Troops.Melee),
        Other("lusu", Wu, 43, Troops.Melee), Other("sunjian", Wu, 44),
        Beast("qinglong", Troops.Lightning, 45, 39),
        Beast("baihu", Troops.Pounce, 46, 44) with { Bites = true },
        Beast("zhuque", Troops.Trample, 47) with { Toughness = 8 },
        Beast("xuanwu", Troops.Sweep, 48, 11) with { Toughness = 11, Force = 1.4f },
    }.ToDictionary(foe => foe.Icon);

    /// <summary>An officer looks and strikes like his troops, and borrows a skill whose name suits anybody.</summary>
    private static readonly Dictionary<string, (int Attack, int[] Skills)> Officers = new()
    {
        ["槍"] = (Troops.Lance, [36, 38, 44]),
        ["盾"] = (Troops.Melee, [38, 31, 42]),
        ["弓"] = (Troops.Arrow, [5, 23, 26]),
        ["謀"] = (Troops.Melee, [6, 11, 12, 14, 43]),
    };

    /// <summary>
    /// Keyed by the traditional name, which must be unique within the cast, since ToDictionary
    /// throws on a second one.
    /// </summary>
    private readonly Dictionary<string, string> keysByName = tables.All<LanguageConfig>()
        .Where(text => text.Id.StartsWith(CastPrefix)).ToDictionary(text => text.Fanti, text => text.Id);

    public int FigureOf(string name) => tables.All<LieZhuanIconConfig>().Single(figure => figure.Icon == PortraitOf(name)).Id;

    /// <summary>
    /// Null means one of the cast whom the hero table lacks; a name outside the cast throws in
    /// PortraitOf instead.
    /// </summary>
    public HeroConfig? GeneralNamed(string name) => tables.All<HeroConfig>().Find(general => general.icon == PortraitOf(name));

    public Foe Find(string word)
    {
        if (word.Split(':') is [var name, var troop])
            return Officer(name, troop);

        // The copy leaves the shared entry in Others as it was. Looking up the key can't miss
        // here, as PortraitOf has already found the same word.
        var foe = GeneralNamed(word) is { } general ? Of(general) : Others.GetValueOrDefault(PortraitOf(word));
        return (foe ?? throw new InvalidDataException($"{word} doesn't fight.")) with { Name = word, NameKey = keysByName[word] };
    }

    /// <summary>
    /// A general with 520 base hit points gets a toughness of 4.4, one with 650 gets 5.5. Only his
    /// first skill counts, and the remainder drops its level: 305 becomes 5.
    /// </summary>
    private static Foe Of(HeroConfig general) =>
        new("", general.icon, Toughness * general.baseHp / UsualHp, Force * general.baseAttack / UsualAttack)
        {
            Camp = general.camp,
            General = general.Id,
            Skills = [Packed.Ints(general.skillIds)[0] % 100],
        };

    private static Foe Other(string portrait, int camp, int skill, int attack = Troops.Lance) =>
        new("", portrait, Toughness, Force) { Camp = camp, Skills = [skill], Attack = attack };

    /// <summary>
    /// Camp 0 is a value, not a gap, so EnemyRows doesn't replace it with the level's camp.
    /// </summary>
    private static Foe Beast(string portrait, int attack, params int[] skills) =>
        new("", portrait, 9, 1.7f) { Camp = 0, Skills = skills, Attack = attack };

    private static Foe Officer(string name, string troop)
    {
        if (!Officers.TryGetValue(troop, out var ways))
            throw new InvalidDataException($"{name} should be one of {string.Concat(Officers.Keys)}.");

        // By the name, so that he fights alike wherever he is met.
        int skill = ways.Skills[name.Sum(character => character) % ways.Skills.Length];
        // Never null, because the keys of Officers are all words that Troops knows. A spear
        // officer comes to 1.6 × 2.1 = 3.36 in toughness and 1.2 in force.
        var soldier = Troops.Find(troop)!;
        return new(name, soldier.Icon, 1.6f * soldier.Toughness, 1.2f * soldier.Force) { Skills = [skill], Attack = ways.Attack };
    }

    /// <summary>
    /// The key "hero.caoren" gives "caoren", the form in which both the hero table and Others keep
    /// their icons.
    /// </summary>
    private string PortraitOf(string name) =>
        keysByName.GetValueOrDefault(name)?[CastPrefix.Length..] ?? throw new InvalidDataException($"Who is {name}?");
}
