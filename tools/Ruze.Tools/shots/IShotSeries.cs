namespace Ruze.Tools.Shots;

/// <summary>Plays through some screens and photographs them. The verb "shots" runs every series once in each script.</summary>
internal interface IShotSeries
{
    void Take(Camera camera);
}
