namespace Omvik;

/// <summary>The sealed records of the remote configuration, each with a packaged copy and a pass phrase of the same name.</summary>
public static class RemoteRecord
{
    /// <summary>Whether the remote values, or what stands in for them, are in force.</summary>
    public static bool IsReady => RemoteConfig.instanceOrNull is { isCheckRemote: true };

    /// <summary>The remote record; the packaged one when that is empty, does not decrypt or parse, or fails the check.</summary>
    /// <param name="isValid">Whether the game can run on the record. A check that throws has failed.</param>
    /// <param name="errorText">How the log line about an unusable record begins.</param>
    public static T Read<T>(string key, Func<T, bool>? isValid = null, string? errorText = null)
    {
        var values = RemoteConfig.instance.Remote_Config;
        var envelope = values.GetString(key);
        if (envelope == "")
        {
            DevLog.Error($"The remote value of {key} is null.");
            values.SetDefaults(new Dictionary<string, string> { [key] = Extension.GetDataResource(key) ?? "" });
            return Packaged(key, isValid);
        }

        var passPhrase = Phone.PassPhrase(key);
        var text = "";
        try
        {
            text = MaHoaString.Decrypt(envelope, passPhrase);
            return MaHoaString.Parse(text, isValid);
        }
        catch (Exception error)
        {
            Log.Error($"{errorText ?? $"Không thể Convert {key}: "}{text}\nAt {key}: {error.Message} The packaged copy is used.");
            return Packaged(key, isValid);
        }
    }

    /// <summary>A fresh copy of a packaged record. The build has checked it, so a failure here is a mistake and throws.</summary>
    public static T Packaged<T>(string name, Func<T, bool>? isValid = null) =>
        MaHoaString.Open(Extension.GetDataResource(name) ?? "", Phone.PassPhrase(name), isValid);
}
