using Ruze.Game.Platform;
using static SDL.SDL3;

namespace Ruze.Desktop.Window;

/// <summary>SDL hands the address to the system as one argument; no shell sees it.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser did not open {address.AbsoluteUri}: {SDL_GetError()}");
    }
}
