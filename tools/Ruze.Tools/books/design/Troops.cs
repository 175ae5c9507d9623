/*
 * Holds the fixed list of soldiers and objects as proportions and finds them by the word in a
 * stage line. The four basic troops go by a single character and also serve as reinforcements and
 * as the models for officers; the rest go by their full names. EnemyRows turns the proportions and
 * ids into table rows.
 */
namespace Ruze.Tools.Books.Design;

/// <summary>The enemy's soldiers and objects, by the words of the source files.</summary>
internal static class Troops
{
    // Normal attacks.
    public const int Melee = 0, Lance = 98, Arrow = 99, Pounce = 3, Lightning = 14, Trample = 19, Sweep = 20;

    // What a friend gains by jumping over the piece.
    private const int Rallies = 10001, Guards = 10006, Sharpens = 10011, Heals = 10016;

    /// <summary>A soldier's skill makes no normal attack, so the computer wastes no action points on such an object.</summary>
    private const int Unarmed = Rallies;

    /// <summary>
    /// Support is the id for skill level 1, and EnemyRows adds the army's mean skill level less
    /// one: Guards at level 3 becomes 10008. The bases lie five apart, which leaves room for levels
    /// 1 to 5. No attack is set here, so that column stays empty.
    /// </summary>
    private static readonly Dictionary<string, Foe> ByWord = new()
    {
        ["槍"] = new("槍兵", "soldier1", 2.1f, 1) { NameKey = "soldier.spear", Support = Rallies },
        ["盾"] = new("盾兵", "soldier2", 2.4f, 0.75f) { NameKey = "soldier.shield", Support = Guards },
        ["弓"] = new("弓兵", "soldier3", 1.6f, 1.05f) { NameKey = "soldier.bow", Support = Sharpens },
        ["謀"] = new("謀士", "soldier4", 1.7f, 0.9f) { NameKey = "soldier.strategist", Support = Heals },
    };

    /// <summary>
    /// The name is the search word, so it must differ even where pictures are shared. Without a
    /// NameKey, EnemyRows adds the name as a new text; without Support, a piece that has no skills
    /// gets an empty skill column.
    /// </summary>
    private static readonly Foe[] Specials =
    [
        new("黃巾", "huangjin", 1.5f, 0.85f) { Attack = Melee },
        new("力士", "huangjin", 3, 1.15f) { Attack = Sweep },
        new("方士", "soldier4", 1.4f, 0.7f) { Attack = Lightning, Support = Heals },
        new("星官", "soldier4", 1.9f, 0.8f) { Attack = Lightning, Support = Sharpens },
        new("刺客", "soldier3", 1.3f, 1.3f) { Attack = Pounce },
        new("弩手", "soldier3", 1.4f, 1.3f) { Attack = Arrow, Support = Sharpens },
        new("白馬", "soldier3", 2, 1.05f) { Attack = Arrow, Support = Rallies },
        new("鐵騎", "soldier1", 2.3f, 1.1f) { Attack = Trample, Support = Rallies },
        new("虎騎", "soldier1", 2.6f, 1.25f) { Attack = Trample, Support = Rallies },
        new("青州", "soldier1", 2.3f, 1.05f) { Attack = Lance, Support = Guards },
        new("水軍", "soldier1", 1.9f, 1) { Attack = Lance, Support = Sharpens },
        new("陷陣", "soldier2", 2.9f, 1.2f) { Attack = Lance, Support = Guards },
        new("藤甲", "soldier2", 3.6f, 0.7f) { Attack = Melee, Support = Guards },
        new("猛獸", "baihu", 2, 1.2f) { Attack = Pounce, Bites = true },
        Thing("糧車", "liangcao", 1.6f) with { Support = Heals },
        Thing("營帳", "yingzhang", 1.6f) with { Support = Heals },
        Thing("戰鼓", "zhangu", 1.4f) with { Support = Rallies },
        Thing("軍旗", "qizhi", 0.8f) with { Support = Guards },
        Thing("寶箱", "baoxiang", 0.8f),
        Thing("拒馬", "juma", 1.8f) with { Force = 0.6f, Attack = Melee },
        Thing("箭塔", "jianta", 1.8f) with { Force = 1.1f, Attack = Arrow },
        Thing("戰船", "zhanchuan", 1.8f) with { Force = 0.9f, Attack = Arrow },
        Thing("祭壇", "jitan", 1.6f) with { Force = 0.5f, Attack = Lightning },
        Thing("巨石", "shitou", 50) with { NameKey = "enemy.boulder", IsIndestructible = true },
    ];

    /// <summary>What the higher difficulties add, in turn.</summary>
    public static Foe[] Reinforcements => [.. ByWord.Values];

    /// <summary>
    /// Null tells TaleReader to try the commanders, so a word listed here hides one of the cast
    /// with the same name.
    /// </summary>
    public static Foe? Find(string word) => ByWord.GetValueOrDefault(word) ?? Array.Find(Specials, foe => foe.Name == word);

    /// <summary>
    /// The defaults are a piece that deals nothing and belongs to camp 0 whatever the level's camp;
    /// an object that strikes must override both Force and Attack.
    /// </summary>
    private static Foe Thing(string name, string picture, float toughness) =>
        new(name, picture, toughness, Force: 0) { IsObject = true, Camp = 0, Attack = Unarmed };
}
