/*
 * Finds the player's country and stores it in MyCountry, whose presence in the preferences ends
 * the search for later runs. With a geolocation host set, a routine asks it again and again until
 * CountryIn accepts a reply; without one, the region reported by the device is used. CountryIn
 * returns null for each kind of unusable reply, and GetRequest takes that as the sign to wait and
 * retry.
 */
using System.Text.Json;
using Gleamhollow.Platform;

namespace Omvik.Firestore;

public sealed partial class FirestoreManager
{
    private const string CountryQuery = "?fields=status,country,countryCode";
    private const int LongestRetrySeconds = 27;

    private void CheckCountry()
    {
        if (Phone.Prefs.HasKey(nameof(MyCountry)))
            return;
        var host = Phone.Settings.GeolocationHost.TrimEnd('/');
        if (host != "")
            StartRoutine(GetRequest($"{(WebAddress.TryParse(host, out _) ? "" : "http://")}{host}/json/{CountryQuery}"));
        else if (Phone.Device.Country is { } region)
            MyCountry = $"{region.Code}-{region.Name}";
    }

    private IEnumerator<Wait> GetRequest(string address)
    {
        while (true)
        {
            // Declared inside the loop so that each round waits for its own answer.
            WebReply? reply = null;
            Phone.Web.Get(address, answer => reply = answer);
            yield return Wait.Until(() => reply != null);
            if (CountryIn(reply!) is { } country)
            {
                MyCountry = country;
                yield break;
            }
            yield return Wait.Seconds(World.Random.Range(1, LongestRetrySeconds + 1));
        }
    }

    private static string? CountryIn(WebReply reply)
    {
        if (reply.Error is { } error)
        {
            // A reply that has a date got as far as its headers.
            Log.Error(error.StartsWith("HTTP ", StringComparison.Ordinal) ? $"{CountryQuery}: HTTP Error: {error}"
                : reply.Date != null ? $"{CountryQuery}: Error: {error}" : $"ConnectionError: {error}");
            return null;
        }

        Log.Info($"{CountryQuery}:\nReceived: {reply.Text}");
        try
        {
            var fields = Json.Read<Dictionary<string, JsonElement>>(reply.Text);
            // An absent status yields a default element, whose text is empty, so it fails the
            // comparison instead of throwing. A code of FR and a name of France give "FR-France".
            return fields.GetValueOrDefault("status").ToString() == "success"
                && fields.TryGetValue("countryCode", out var code) && fields.TryGetValue("country", out var name)
                    ? $"{code}-{name}"
                    : null;
        }
        catch (JsonException malformed)
        {
            Log.Error($"CheckCountry Fail: {malformed}");
            return null;
        }
    }
}
