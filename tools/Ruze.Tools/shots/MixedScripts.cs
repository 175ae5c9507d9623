using Ruze.Engine.Scene;
using Ruze.Engine.Text;
using Ruze.Engine.Widgets;
using Ruze.Game.Data;

namespace Ruze.Tools.Shots;

/// <summary>
/// Finds the texts on the stage that hold a character of the other script. What a player typed keeps its own script,
/// and so does a label that has been told to.
/// </summary>
internal static class MixedScripts
{
    public static IEnumerable<string> Faults()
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
}
