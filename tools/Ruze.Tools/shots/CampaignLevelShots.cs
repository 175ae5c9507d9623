/*
 * Photographs a fixed list of campaign boards, then walks one wordy level from its story page to
 * its legend, all in a single bare game that enters level after level.
 */
using Ruze.Harness;
using Ruze.Tables;

namespace Ruze.Tools.Shots;

/// <summary>Shipped levels of every volume, and the pages of those whose texts are the longest.</summary>
internal sealed class CampaignLevelShots : IShotSeries
{
    private static readonly int[] Boards = [7, 17, 27, 36, 44, 50, 51, 60, 66, 119, 139, 255, 264];
    private const int WordyLevel = 58;

    public void Take(Camera camera)
    {
        using var game = TestGame.Bare();
        foreach (int id in Boards)
        {
            game.EnterStory(GameConfigDataBase.GetConfigData<SectionConfig>(id)!);
            game.ReadOn();
            camera.Shoot(game, $"level-{id}");
        }

        var level = GameConfigDataBase.GetConfigData<SectionConfig>(WordyLevel)!;
        game.EnterStory(level, withStoryPage: true);
        camera.Shoot(game, "level-story");
        game.TapThrough("Guo");
        camera.Shoot(game, "level-talk");
        game.ReadOn();
        // The first part of Info, up to the '|', is a pair of numbers, and the first of them is
        // the cell to tap.
        game.TapCells(Packed.IntPair(level.Info.Split('|')[0]).First);
        game.TapThrough("TiaoZhan");
        camera.Shoot(game, "level-goals");
        game.TapThrough("Qi");
        camera.Shoot(game, "level-legend");
    }
}
