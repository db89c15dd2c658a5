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
