using Ruze.Engine.Scene;
using Ruze.Engine.Text;
using Ruze.Engine.Widgets;
using Ruze.Game.Data;
using Ruze.Game.Framework;
using Ruze.Game.Ui;

namespace Ruze.Tools.Shots;

/// <summary>
/// Finds the texts on the stage that hold a character of the other script, and the lettered pictures shown in the other
/// script. What a player typed keeps its own script, and so does a label that has been told to.
/// </summary>
internal static class MixedScripts
{
    public static IEnumerable<string> Faults() => InTexts().Concat(InPictures());

    private static IEnumerable<string> InTexts()
    {
        var script = Scripts.Shown;
        return
            from label in Stage.Root.GetAllBelow<Label>()
            where label.FollowsScript && TextFit.IsSeen(label)
            let shown = label.ShownText
            let index = ShippedScripts.Table.IndexOfForeign(shown, script)
            where index >= 0
            select $"\"{shown.ReplaceLineEndings("")}\" has {shown[index]}, foreign to the {script} script ({label.Node.Path})";
    }

    /// <summary>A lettered picture has a simplified twin; the simplified script shows the twin, the traditional never.</summary>
    private static IEnumerable<string> InPictures()
    {
        bool simplified = Scripts.Shown == Script.Simplified;
        return
            from image in Stage.Root.GetAllBelow<Image>()
            where image is { IsActive: true, Node.ActiveInHierarchy: true, Sprite: not null }
            let name = image.Sprite!.Name
            where simplified ? ScriptedSprite.IsTwinned(name) || HasPortraitTwin(name) : name.EndsWith(ScriptedSprite.SimplifiedTwin, StringComparison.Ordinal)
            select $"the picture {name} is lettered in the other script ({image.Node.Path})";
    }

    /// <summary>The battlefields are shown from the portrait bundle, and their twins ship in it too.</summary>
    private static bool HasPortraitTwin(string name) =>
        ResourcesMgr.GetInstance().LiHuiBig?.AssetNames.Contains($"{name}{ScriptedSprite.SimplifiedTwin}.jpg", StringComparer.OrdinalIgnoreCase) == true;
}
