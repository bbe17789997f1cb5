/*
 * Maps the first of SDL's preferred locales to the engine's language value, which Program.Play
 * puts in App.Language before it starts the game proper. The language code decides alone, except
 * for Chinese, where the country picks the variant.
 */
using System.Runtime.InteropServices;
using static Pipkin.Engine.SystemLanguage;

namespace Pipkin.Desktop;

/// <summary>Asks the system which language its user prefers.</summary>
static unsafe class Locale
{
    /// <summary>English on a system that names none.</summary>
    public static SystemLanguage Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The list is in order of preference. If its first language is not in the table the result
        // is Unknown, not English, and the second entry is not tried.
        var language = locales is null || count == 0
            ? English
            : Of(Text(locales[0]->language), Text(locales[0]->country));
        // Must come after Text has copied both strings, since they live in the block freed here.
        SDL_free(locales);
        return language;
    }

    /// <summary>
    /// A locale may have no country; its null pointer then becomes a null string.
    /// </summary>
    static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);

    /// <summary>
    /// Codes must match exactly, case included. "zh" with "HK" gives ChineseTraditional, and "zh"
    /// with no country falls through to plain Chinese.
    /// </summary>
    static SystemLanguage Of(string? language, string? country) => language switch
    {
        "af" => Afrikaans,
        "ar" => Arabic,
        "be" => Belarusian,
        "bg" => Bulgarian,
        "ca" => Catalan,
        "cs" => Czech,
        "da" => Danish,
        "de" => German,
        "el" => Greek,
        "en" or "C" or "POSIX" => English,
        "es" => Spanish,
        "et" => Estonian,
        "eu" => Basque,
        "fi" => Finnish,
        "fo" => Faroese,
        "fr" => French,
        "he" => Hebrew,
        "hr" or "sr" or "bs" => SerboCroatian,
        "hu" => Hungarian,
        "id" => Indonesian,
        "is" => Icelandic,
        "it" => Italian,
        "ja" => Japanese,
        "ko" => Korean,
        "lt" => Lithuanian,
        "lv" => Latvian,
        "nl" => Dutch,
        "no" or "nb" or "nn" => Norwegian,
        "pl" => Polish,
        "pt" => Portuguese,
        "ro" => Romanian,
        "ru" => Russian,
        "sk" => Slovak,
        "sl" => Slovenian,
        "sv" => Swedish,
        "th" => Thai,
        "tr" => Turkish,
        "uk" => Ukrainian,
        "vi" => Vietnamese,
        "zh" when country is "CN" or "SG" => ChineseSimplified,
        "zh" when country is "TW" or "HK" or "MO" => ChineseTraditional,
        "zh" => Chinese,
        _ => Unknown,
    };
}
