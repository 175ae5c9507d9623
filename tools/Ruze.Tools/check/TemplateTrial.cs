/*
 * Instantiates and destroys each template within a bare test game and turns the missing assets
 * into faults under the template's path. The list is filled completely before the game and the
 * collector of missing assets are disposed.
 */
using Ruze.Engine.Scene;
using Ruze.Harness;

namespace Ruze.Tools.Check;

/// <summary>Builds every template once. That finds the pictures whose names only the builders put together.</summary>
internal static class TemplateTrial
{
    public static List<Fault> Faults()
    {
        using var missing = new MissingAssets();
        using var game = TestGame.Bare();
        return
        [
            .. from template in Template.All
               from complaint in Complaints(template, missing)
               select new Fault($"template {template.Path}", 0, "", complaint),
        ];
    }

    private static List<string> Complaints(Template template, MissingAssets missing)
    {
        try
        {
            template.Instantiate().Destroy();
            return missing.Take();
        }
        catch (FileNotFoundException fault)
        {
            // A missing file ends only this template's trial, and the next one still runs.
            return [fault.Message];
        }
    }
}
