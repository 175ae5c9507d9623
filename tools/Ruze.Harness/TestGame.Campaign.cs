using Ruze.Game.Ui.Hub.Home;
using Ruze.Server.Arranging;

namespace Ruze.Harness;

public sealed partial class TestGame
{
    public Main_Panel Hub => UIManager.instance.Panel<Main_Panel>() ?? throw new PlayException("The hub has not been shown yet.");

    /// <summary>In the hub with the tutorials done.</summary>
    public static TestGame InHub(Action<AccountSetup>? arrange = null) =>
        LoggedIn((account => account.FinishTutorials()) + arrange);

    /// <summary>Taps one node after the other, and lets each tap play out.</summary>
    public void TapThrough(params IEnumerable<string> paths)
    {
        foreach (string path in paths)
        {
            Tap(path);
            RunUntilIdle();
        }
    }

    /// <summary>From the town to the strip of a volume.</summary>
    public void OpenVolume(int volume) => TapThrough("Fenzheng", $"Volume{volume}");

    /// <summary>Scrolls the strip to a level and taps it.</summary>
    public void TapLevel(int level)
    {
        var banner = Hub.SectionPage.SectionButtonList[level - 1].Node;
        Hub.SectionPage.SectionView.Reveal(banner);
        Tap(banner);
        RunUntilIdle();
    }

    /// <summary>From the strip, past the story page, to the board.</summary>
    public void StartLevel(int level)
    {
        TapLevel(level);
        TapThrough("Guo");
    }
}
