namespace Ruze.Game.Framework.Debugging;

internal static class ConsoleTemplate
{
    public static Node Build() => Kit.Group("Log", Kit.Group("ALL", Kit.Toggle("NoAD", "跳过广告|跳過廣告", GameApp.Options.Dev)).Hidden());
}
