namespace Omvik;

/// <summary>A record in a save file of its own, sealed with the pass phrase of that name, read once and then kept in memory.</summary>
/// <param name="isValid">A stored record that fails this counts as damaged.</param>
public sealed class SavedRecord<T>(string fileName, Func<T, bool>? isValid = null) where T : notnull
{
    private T? record;
    private bool isLoaded;

    /// <summary>The live record, or the type's default when none is stored. After changing it, call <see cref="Save"/>.</summary>
    public T? Value
    {
        get
        {
            if (!isLoaded)
                (record, isLoaded) = (MySave.Load(fileName, passWord: Phone.PassPhrase(fileName), isValid: isValid), true);
            return record;
        }
    }

    /// <summary>The stored record, or else a new one, which is saved at once.</summary>
    public T LoadOrCreate(Func<T> create)
    {
        if (Value is null)
            Save(create());
        return record!;
    }

    public void Save(T value)
    {
        (record, isLoaded) = (value, true);
        MySave.Save(value, fileName, passWord: Phone.PassPhrase(fileName));
    }

    public void Delete()
    {
        (record, isLoaded) = (default, true);
        MySave.RemoveFile(fileName);
    }
}
