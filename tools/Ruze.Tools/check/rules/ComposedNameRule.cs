/*
 * Tests numbered series, fixed lists and names built from table ids against the asset index. The
 * first two go through Require, which records a fault of the asset folder, while a name built from
 * an id is tested through its cell, so that the fault shows the row. The series and lists are kept
 * by hand: a picture added to a series is covered only when its Last is raised.
 */
using Ruze.Tables;

namespace Ruze.Tools.Check.Rules;

/// <summary>The pictures and sounds whose names the game puts together, or picks from a list, exist in every case.</summary>
internal sealed class ComposedNameRule : ICheckRule
{
    /// <summary>
    /// Serves both the zhangai sprites and the BG portraits, so raising it demands a new picture in
    /// each series.
    /// </summary>
    private const int Backgrounds = 14;

    /// <summary>
    /// Both ends are included, and the number follows the stem directly: Icons/rank from 1 to 3
    /// means Icons/rank1, Icons/rank2 and Icons/rank3.
    /// </summary>
    private static readonly (string Stem, int First, int Last)[] Sprites =
    [
        ("UI_7yue/zhangai", 1, Backgrounds),
        ("UI_NEW/BuZhen/", 1, 4),
        ("UI_NEW/BuZhen/Camp_", 0, 3),
        ("UI_NEW/WuJiangData/Camp_", 0, 3),
        ("UI_NEW/WuJiangData/SO_", 0, 3),
        ("UI_NEW/BingYing/soldierBG_", 0, 3),
        ("UI_NEW/BingYing/soldierBtnRed_", 0, 3),
        ("UI_NEW/BingYing/soldierBtnNormal_", 0, 3),
        ("UI_NEW/Soldier_", 0, 3),
        ("UI_NEW/Formation/", 1, 10),
        ("UI_NEW/doubleRuze/", 1, 10),
        ("UI_NEW/LD", 1, 3),
        ("UI_NEW/LieZhuanUI/DR", 0, 2),
        ("UI_NEW/LieZhuanUI/DB", 0, 2),
        ("UI_NEW/MainUI/open", 1, 11),
        ("UI_NEW/Target/qiandaozhou_", 0, 3),
        ("Icons/rank", 1, 3),
    ];

    private static readonly string[] Variants =
    [
        "Battle/banner_theirs", "Battle/wheel_theirs", "UI_NEW/doubleRuze/max", "UI_NEW/LieZhuanUI/QR",
        "UI_NEW/Target/qiandaokuang_Red", "UI_NEW/Target/qiandaokuang_yellow",
    ];

    private static readonly string[] Sounds = ["tiger", "威风", "英雄", "霸王", "战神无双"];

    public void Check(GameData data)
    {
        foreach (var (stem, first, last) in Sprites)
            Require(data, "sprites", data.Assets.Sprites, Names(stem, first, last));
        Require(data, "sprites", data.Assets.Sprites, Variants);
        Require(data, "lihuibig", data.Assets.Portraits, Names("BG", 1, Backgrounds).Append("chushi_h"));
        Require(data, "music", data.Assets.Sounds, Sounds);

        foreach (var effect in data.Rows<MapConfig>())
            effect["Id"].NeedsPortrait($"bufftips{effect["Id"].Text}");
        foreach (var buff in data.Rows<StageBuffConfig>())
            buff["EffectId"].NeedsSprite($"StageBuffs/{buff["EffectId"].Text}");
        foreach (var troop in data.Rows<SoldierConfig>())
            troop["Id"].NeedsPortrait($"soldier{troop["Id"].Text}_B");
    }

    /// <summary>
    /// Range takes a count and not an end, hence the added 1: from 0 to 3 makes four names.
    /// </summary>
    private static IEnumerable<string> Names(string stem, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => $"{stem}{number}");

    /// <summary>
    /// Row 0 makes the fault print with the folder alone, as no table row is involved.
    /// </summary>
    private static void Require(GameData data, string folder, HashSet<string> present, IEnumerable<string> names) =>
        data.Faults.AddRange(names.Where(name => !present.Contains(name))
            .Select(name => new Fault($"assets/{folder}", 0, "", $"{name} is missing")));
}
