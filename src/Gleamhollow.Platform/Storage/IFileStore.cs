namespace Gleamhollow.Platform;

/// <summary>The data folder. Names are relative, with "/" between folders. A failure is an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    bool Exists(string name);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or replaces the file, wholly or not at all.</summary>
    /// <param name="keepOldAs">The name under which the replaced content stays, if any.</param>
    void Write(string name, byte[] content, string? keepOldAs = null);

    void Move(string name, string newName);

    void Delete(string name);

    /// <summary>The names of all files, those in sub-folders included.</summary>
    IReadOnlyList<string> List();

    /// <summary>Where the file is or would be, for other programs and for messages.</summary>
    string PathOf(string name);
}
