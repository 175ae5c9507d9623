using System.Text.RegularExpressions;

namespace Ruze.Tools.Check.Rules;

/// <summary>The texts, pictures and sounds that the client's code asks for by a literal name exist.</summary>
internal sealed partial class CodeReferenceRule : ICheckRule
{
    private const string LiteralArgument = """\("([^"]+)"[,)]""";

    public void Check(GameData data)
    {
        foreach (var key in SourceCode.Find(data, TextCall()))
            key.IsLanguageKey();
        foreach (var sprite in SourceCode.Find(data, SpriteCall()))
            sprite.NeedsSprite(sprite.Text);
        foreach (var portrait in SourceCode.Find(data, PortraitCall()))
            portrait.IsPortrait();
        foreach (var sound in SourceCode.Find(data, SoundCall()))
            sound.IsSound();
    }

    [GeneratedRegex("GetLanguage" + LiteralArgument)]
    private static partial Regex TextCall();

    [GeneratedRegex("Get_UI_NoAtlasSprite" + LiteralArgument)]
    private static partial Regex SpriteCall();

    [GeneratedRegex("getLiHuiBigSpriteByAb" + LiteralArgument)]
    private static partial Regex PortraitCall();

    [GeneratedRegex("(?:playEffect|playBG|HelpTalk)" + LiteralArgument)]
    private static partial Regex SoundCall();
}
