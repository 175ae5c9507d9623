/*
 * Turns a level's numeric rules, win conditions and goals into Chinese sentences. Rules describes
 * one piece from its encoded entries and its ingredient's effect, while Task and Goal supply the
 * texts that LevelFrame puts into a row. They share the helpers for kills, lists and counts, so
 * the same fact reads alike wherever it appears.
 */
using Ruze.Game.Data;
using Ruze.Tools.Levels.Design;
using Ruze.Tools.Levels.Model;

namespace Ruze.Tools.Levels.Rows;

/// <summary>Puts rules, conditions and goals into words, so that what a level says cannot drift from what it does.</summary>
internal static class Wording
{
    public static string Of(Nature nature) => nature switch
    {
        Nature.Rock => "不能行動，不能被跳過",
        Nature.Free => "可以調動，被跳過即亡",
        Nature.Post => "不能行動，被跳過即亡",
        Nature.Ally => "可以調動，被跳過無損",
        Nature.Guarded => "可以調動，不能被跳過",
        _ => "不能行動，被跳過無損",
    };

    /// <summary>
    /// A piece's rules, and what the cells cannot show: whom an effect is kept for, and where powder will appear.
    /// </summary>
    public static string Rules(Episode episode, Ingredient piece, string value)
    {
        // Names are looked up through a delegate, only at the positions Rule treats as kinds; the
        // other values are counts.
        var rules = Entry.ListOf(value).Select(rule => Rule(rule, index => episode.NameOf(rule.Values[index]))).ToList();
        if (piece.Effect != Effect.None)
            rules.Add(piece.IsSecondWave ? "首輪引爆後，其下現出火藥" : "其下埋有火藥");
        if (episode.Ingredients.Find(item => item.OnlyFor == piece.Name) is { } kept)
            rules.Add(kept.Effect == Effect.Fire ? "唯有此棋能發動火攻" : "唯有此棋受棧道所限");
        return string.Join('；', rules);
    }

    /// <summary>
    /// In a written task, placeholder {0} receives the count of the first win, {1} that of the
    /// second, and so on.
    /// </summary>
    public static string Task(Recipe recipe) => recipe.Episode.Task is { } written
        ? string.Format(written, [.. recipe.Episode.Wins.Select(win => Count(recipe.CountOf(win)))])
        : string.Join("，再", recipe.Episode.Wins.Select(win => Condition(recipe, win)));

    /// <param name="number">The kills needed, or the walks that are too many.</param>
    public static string Goal(Recipe recipe, GoalDesign goal, int number) => $"{goal.Motto}：" + goal.Kind switch
    {
        GoalKind.Kills => Kills(recipe, goal.Names, number),
        GoalKind.Meets => $"{goal.Names[0]}與{goal.Names[1]}相鄰",
        _ => goal.Names.FirstOrDefault("全軍") + (number == 1 ? "只跳躍，不移動" : $"移動少於{Count(number)}次"),
    };

    private static string Condition(Recipe recipe, WinDesign win)
    {
        var episode = recipe.Episode;
        // Kinds this recipe does not have are left out, so the task mentions only what can occur
        // at this difficulty.
        string[] named = [.. win.Names.Where(name => recipe.Kinds.ContainsKey(episode[name].KindId))];
        var atRisk = episode.Pieces.Where(piece => recipe.CountOf(piece) > 0 && IsAtRisk(piece, episode));
        // Except drops duplicates as well as the pieces already named, so none is listed both to
        // be removed and to be kept.
        string[] mortal = [.. atRisk.Select(piece => piece.Name).Except(named)];
        return win.Kind switch
        {
            WinKind.Clear => $"除盡{Listed(named)}" + (mortal.Length > 0 ? $"，保全{Listed(mortal)}" : ""),
            WinKind.Reach => $"讓{Listed(named)}{(named.Length > 1 ? "都" : "")}抵達軍旗",
            _ => $"由{Kills(recipe, win.Names, recipe.CountOf(win))}",
        };
    }

    /// <summary>
    /// One fire ingredient puts every piece at risk, even those that survive a jump.
    /// </summary>
    private static bool IsAtRisk(Ingredient piece, Episode episode) =>
        piece.Nature.DiesWhenJumped() || episode.Ingredients.Exists(item => item.Effect == Effect.Fire);

    private static string Kills(Recipe recipe, string[] names, int count) => recipe.Episode[names[1]].IsSingle
        ? $"{names[0]}擊敗{names[1]}{(count > 1 ? $"{Count(count)}次" : "")}"
        : $"{names[0]}擊破{Count(count)}枚{names[1]}";

    private static string Rule(Entry rule, Func<int, string> name)
    {
        int[] values = rule.Values;
        // Reads a kind and its count from two neighbouring values, where kind 0 means any piece: 0
        // and 2 become 兩枚棋子.
        string Quota(int at) => $"{Count(values[at + 1])}枚{(values[at] == 0 ? "棋子" : name(at))}";
        string DownTo(int at) => values[at + 1] == 0 ? $"{name(at)}盡除" : $"只剩{Quota(at)}";
        string Names(int from) => Listed([.. Enumerable.Range(from, values.Length - from).Select(name)]);
        // The order of the two arms for rule 10 matters. A fourth value of 0 marks a lasting
        // change of the first kind, and the general arm would look that 0 up as a name. With three
        // values the first kind changes and reverts; a fourth value other than 0 names the kind
        // that changes instead.
        return rule.Number switch
        {
            1 => $"{DownTo(0)}後方可被跳過",
            2 => $"自身跳過{Quota(0)}後方可被跳過",
            3 => $"起點或落點須與{name(0)}相鄰",
            4 => $"{string.Join("且", Enumerable.Range(0, values.Length / 2).Select(pair => DownTo(2 * pair)))}時自行敗退",
            5 => $"試圖跳過{name(0)}便當場退場，不耗步數",
            6 => $"只能被{name(0)}跳過",
            7 => $"被{name(0)}擊敗時，{Names(1)}盡潰",
            8 => $"場上只剩{Count(values[0])}枚棋子時方可行動",
            9 => $"{(values[0] == 0 ? "敗" : "遭火焚")}後留下{name(1)}",
            10 when values is [_, _, _, 0] => $"每跳過{Quota(0)}，身旁的{name(0)}化為{name(2)}",
            10 => $"每跳過{Quota(0)}，身旁的{name(values.Length > 3 ? 3 : 0)}化為{name(2)}，一手後復原",
            11 => $"跳過{Quota(0)}後力竭退場",
            12 => $"每次跳過{Names(2)}之前，須先跳過{Quota(0)}",
            13 => $"只剩{Count(values[0])}枚時，隨處補足{Count(values[1])}枚",
            14 => $"每用{Count(values[0])}步，隨處增援一枚",
            15 => $"跳過{Quota(0)}後化為{name(2)}",
            _ => $"被跳過後，{name(0)}盡數化為{name(1)}",
        };
    }

    /// <summary>
    /// Needs at least one name, since cutting the last from an empty array throws. A, B and C
    /// become A、B與C.
    /// </summary>
    private static string Listed(string[] names) => names.Length == 1 ? names[0] : $"{string.Join('、', names[..^1])}與{names[^1]}";

    /// <summary>A number as it stands before a measure word.</summary>
    private static string Count(int number) => number == 2 ? "兩" : ChineseNumerals.Write(number);
}
