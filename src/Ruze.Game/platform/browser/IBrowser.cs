namespace Ruze.Game.Platform;

/// <summary>The system's web browser. Go through <see cref="UrlOpener"/>, which vets the address.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
