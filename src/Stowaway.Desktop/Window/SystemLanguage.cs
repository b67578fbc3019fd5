/*
 * Reads only the first of the system's preferred locales: "zh" gives Language.Zh, and anything
 * else, or no locale, Language.En.
 */
using SDL;
using static SDL.SDL3;

namespace Stowaway.Desktop;

internal static class SystemLanguage
{
    public static unsafe Language Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return first == "zh" ? Language.Zh : Language.En;
    }
}
