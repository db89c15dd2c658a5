using System.Diagnostics.CodeAnalysis;
using Gleamhollow.Platform;

namespace Omvik;

/// <summary>
/// A number or a record kept in the preferences inside an envelope. It is decrypted only when the stored text has changed, so it
/// may be read every frame. A damaged value is set aside, and the last good one is read instead, if there is any; a value whose
/// damage has a meaning of its own (<see cref="WhenDamaged"/>) stays where it is and reads as that.
/// </summary>
/// <param name="isValid">A stored value that fails this counts as damaged.</param>
/// <param name="passPhraseName">The name of its pass phrase in the settings, if that is not the key.</param>
public sealed class SealedPreference<T>(string key, Func<T, bool>? isValid = null, string? passPhraseName = null) where T : notnull
{
    private string? envelope;
    private T? value;
    private readonly T? damagedReading;
    private bool hasDamagedReading;

    public bool Exists => TryGet(out _);

    /// <summary>The live value, or the type's default when none is stored. After changing a record, call <see cref="Save"/>.</summary>
    public T? Value => TryGet(out var stored) ? stored : default;

    /// <summary>
    /// What a damaged value reads as, for a value that neither an earlier copy nor a fresh start may stand in for: a position that
    /// would hand out again what was given, for one. Until it is written again, it reads so on every launch.
    /// </summary>
    public T? WhenDamaged
    {
        get => damagedReading;
        init => (damagedReading, hasDamagedReading) = (value, true);
    }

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
        var isLoaded = hasDamagedReading ? LoadInPlace() : Phone.Prefs.TryLoad(key, Open, out value);
        envelope = isLoaded ? Phone.Prefs.GetString(key) : null;
        return isLoaded;
    }

    private bool LoadInPlace()
    {
        var found = Phone.Prefs.TryRead(key, Open, out value);
        if (found == Stored.Damaged)
            value = damagedReading;
        return found != Stored.Absent;
    }

    private T Open(string text) => MaHoaString.Open(text, PassPhrase, isValid);
}
