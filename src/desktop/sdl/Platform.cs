using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Swervolane.Desktop;

/// <summary>Small services of the player's operating system.</summary>
public static unsafe class Platform
{
    /// <summary>The language that the player prefers, as a two-letter code.</summary>
    public static string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
            SDL_free(locales);
            return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
        }
    }

    /// <summary>The folder where this system keeps an application's files. It may not exist yet.</summary>
    public static string DataFolderOf(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <summary>Opens a web page in the browser. Other kinds of address could start any program, and are refused.</summary>
    public static void OpenPage(Uri page)
    {
        if (!page.IsAbsoluteUri || (page.Scheme != Uri.UriSchemeHttps && page.Scheme != Uri.UriSchemeHttp))
            Log.Warning($"{page} is not a web page.");
        else if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"{page} cannot be opened: {SDL_GetError()}");
    }

    /// <summary>Finer than a thread's sleep, which on some systems lasts a whole frame.</summary>
    internal static void Sleep(TimeSpan duration) => SDL_DelayNS((ulong)Math.Max(0, duration.TotalNanoseconds));
}
