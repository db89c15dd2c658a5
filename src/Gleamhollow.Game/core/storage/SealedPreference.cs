using System.Diagnostics.CodeAnalysis;

namespace Omvik;

/// <summary>
/// A number or a record kept in the preferences inside an envelope. It is decrypted only when the stored text has changed, so it
/// may be read every frame. A damaged value is set aside, and the last good one is read instead, if there is any.
/// </summary>
/// <param name="isValid">A stored value that fails this counts as damaged.</param>
/// <param name="passPhraseName">The name of its pass phrase in the settings, if that is not the key.</param>
public sealed class SealedPreference<T>(string key, Func<T, bool>? isValid = null, string? passPhraseName = null) where T : notnull
{
    private string? envelope;
    private T? value;

    public bool Exists => TryGet(out _);

    /// <summary>The live value, or the type's default when none is stored. After changing a record, call <see cref="Save"/>.</summary>
    public T? Value => TryGet(out var stored) ? stored : default;

    private string PassPhrase => Phone.PassPhrase(passPhraseName ?? key);

    public T Or(T fallback) => TryGet(out var stored) ? stored : fallback;

    public bool TryGet([MaybeNullWhen(false)] out T stored)
    {
        var isStored = Phone.Prefs.HasKey(key) && (Phone.Prefs.GetString(key) == envelope || Load());
        stored = isStored ? value : default;
        return isStored;
    }

    public void Save(T newValue)
    {
        (value, envelope) = (newValue, MaHoaString.Encrypt(Json.Write(newValue), PassPhrase));
        Phone.Prefs.SetString(key, envelope);
    }

    private bool Load()
    {
        var isLoaded = Phone.Prefs.TryLoad(key, text => MaHoaString.Open(text, PassPhrase, isValid), out value);
        envelope = isLoaded ? Phone.Prefs.GetString(key) : null;
        return isLoaded;
    }
}
