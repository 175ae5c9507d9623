namespace Ruze.Server.Tasks;

/// <summary>What the daily tasks count. Each number is the id of the task, and the client knows the first two.</summary>
public enum Deed
{
    WatchAdvertisement = 1,
    WinWithFeaturedGeneral = 2,
    WinCampaign = 3,
    WinBiography = 4,
    FightVersus = 5,
    Train = 6,
    Buy = 7,
}
