using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Ruze.Desktop.Startup;

/// <summary>Asked of SDL, because the game runs with the invariant culture only.</summary>
internal static unsafe class SystemLanguage
{
    public static string Name()
    {
        int count;
        var preferred = SDL_GetPreferredLocales(&count);
        string? code = count > 0 ? Marshal.PtrToStringUTF8((nint)preferred[0]->language) : null;
        SDL_free(preferred);
        return code == "zh" ? "Chinese" : "English";
    }
}
