/*
 * Searches the client's source with one pattern for each kind of name and tests what it finds
 * against the tables and assets. SourceCode.Find returns the first group of a match as a cell with
 * its file and line, so a fault points to the place in the code. Literals with a slash need more
 * care, and CheckPaths handles them.
 */
using System.Text.RegularExpressions;
using Ruze.Engine.Scene;
using Ruze.Game;

namespace Ruze.Tools.Check.Rules;

/// <summary>The texts, pictures, templates and sounds that the client's code asks for by a literal name exist.</summary>
internal sealed partial class CodeReferenceRule : ICheckRule
{
    /// <summary>
    /// The comma or bracket after the closing quote keeps out literals that are joined to something
    /// else, which are only part of a name.
    /// </summary>
    private const string LiteralArgument = """\("([^"]+)"[,)]""";

    /// <summary>A whole literal such as "Icons/lock". Paths of nodes and of folders look the same, but for the call.</summary>
    private const string ResourcePath = """(?<!(?:Child|Child<\w+>|Get_UI_Sprite)\(|Prefix = )"(\w+(?:/\w+)+)["]""";

    public void Check(GameData data)
    {
        foreach (var key in SourceCode.Find(data, TextCall()))
            key.IsLanguageKey();
        foreach (var portrait in SourceCode.Find(data, PortraitCall()))
            portrait.IsPortrait();
        foreach (var sound in SourceCode.Find(data, SoundName()))
            sound.IsSound();
        foreach (var shape in SourceCode.Find(data, EffectShape()))
            shape.NeedsSprite($"Skills/{shape.Text}");
        // Such a call gives no name, so the file supplies it: JiNeng_12.cs must have the sound
        // skill_12.
        foreach (var call in SourceCode.Find(data, OwnSoundCall()))
            (call with { Text = Path.GetFileNameWithoutExtension(call.File).Replace("JiNeng", "skill") }).IsSound();
        CheckPaths(data);
    }

    private static void CheckPaths(GameData data)
    {
        // Registration has to come first, because the known paths are read from Template.All.
        Template.RegisterAll(typeof(GameApp).Assembly);
        var known = Template.All.Select(template => template.Path).Concat(data.Assets.Sprites).ToHashSet();
        var folders = known.Select(TopFolder).ToHashSet();
        // A literal whose top folder holds no sprite or template is taken for something other than
        // a resource and passed over.
        foreach (var path in SourceCode.Find(data, PathLiteral()).Where(path => folders.Contains(TopFolder(path.Text))))
            path.Require(known.Contains(path.Text), "is neither a sprite nor a template");
    }

    /// <summary>
    /// The slash is kept, so Icons/lock gives Icons/. A known path without a slash gives an empty
    /// text, which matches no literal found by PathLiteral.
    /// </summary>
    private static string TopFolder(string path) => path[..(path.IndexOf('/') + 1)];

    [GeneratedRegex("GetLanguage" + LiteralArgument)]
    private static partial Regex TextCall();

    /// <summary>A skill JiNeng_N that names no sound plays skill_N.</summary>
    [GeneratedRegex(@"(PlaySound)\((?:GetEffectSound\(\))?\);")]
    private static partial Regex OwnSoundCall();

    [GeneratedRegex(ResourcePath)]
    private static partial Regex PathLiteral();

    [GeneratedRegex(@"Fx\.(?:Shape|Burst|Rising)" + LiteralArgument)]
    private static partial Regex EffectShape();

    [GeneratedRegex("(?:getLiHuiBigSpriteByAb|ShowPortrait|Portraying)" + LiteralArgument)]
    private static partial Regex PortraitCall();

    /// <summary>
    /// A name may be an argument or be assigned to Sound, hence the semicolon among the accepted
    /// endings.
    /// </summary>
    [GeneratedRegex("""(?:(?:playEffect|playBG|HelpTalk|PlaySound)\(|Sound = )"([^"]+)"[,);]""")]
    private static partial Regex SoundName();
}
