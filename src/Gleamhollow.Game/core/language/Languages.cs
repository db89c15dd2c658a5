using System.Globalization;

namespace Omvik;

/// <summary>The supported languages, in the order that the settings cycle through them. The numbers are saved.</summary>
public enum Languages
{
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Vietnamese = 39,
}

public static class LanguageCodes
{
    /// <summary>The two-letter ISO 639-1 code.</summary>
    public static string Code(this Languages language) => language switch
    {
        Languages.French => "fr",
        Languages.German => "de",
        Languages.Italian => "it",
        Languages.Japanese => "ja",
        Languages.Korean => "ko",
        Languages.Portuguese => "pt",
        Languages.Russian => "ru",
        Languages.Spanish => "es",
        Languages.Vietnamese => "vi",
        _ => "en",
    };

    /// <summary>For the names of months and days; the invariant culture on a system that has no others.</summary>
    public static CultureInfo Culture(this Languages language)
    {
        try
        {
            return CultureInfo.GetCultureInfo(language.Code());
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
