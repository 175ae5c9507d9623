namespace Ruze.Tools.Shots;

/// <summary>Plays through some screens and photographs them. Every implementation is run by the verb "shots".</summary>
internal interface IShotSeries
{
    void Take(Camera camera);
}
