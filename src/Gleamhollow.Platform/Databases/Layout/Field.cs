namespace Gleamhollow.Platform.Databases;

internal enum FieldKind
{
    Text,
    Number,
    Flag,
    Time,
}

/// <summary>A named value that a document or a node may hold, with its type and bounds.</summary>
internal sealed record Field(string Name, FieldKind Kind, int MaxLength = 0)
{
    public const int ShortText = 100;
    public const int LongText = 1000;

    /// <summary>Far below the 64-bit limit, so that negating a number or adding to it cannot overflow.</summary>
    private const long MaxNumber = 1_000_000_000_000_000;

    public static Field Text(string name, int maxLength = ShortText) => new(name, FieldKind.Text, maxLength);

    public static Field Number(string name) => new(name, FieldKind.Number);

    public static Field Flag(string name) => new(name, FieldKind.Flag);

    public static Field Time(string name) => new(name, FieldKind.Time);

    public static Field Find(IEnumerable<Field> fields, string name) =>
        fields.FirstOrDefault(field => field.Name == name) ?? throw DatabaseException.Malformed("There is no field of that name here.");

    /// <summary>Returns the value in the form in which it is read back, or throws when it does not fit this field.</summary>
    public object Checked(object? value) => (Kind, value) switch
    {
        (FieldKind.Text, string text) when text.Length > MaxLength =>
            throw new DatabaseException(DatabaseError.TooLarge, $"\"{Name}\" holds at most {MaxLength} characters."),
        (FieldKind.Text, string text) when !text.Contains('\0') => text,
        (FieldKind.Number, int number) => (long)number,
        (FieldKind.Number, long number and >= -MaxNumber and <= MaxNumber) => number,
        (FieldKind.Flag, bool flag) => flag,
        (FieldKind.Time, DateTime time) => time,
        _ => throw DatabaseException.Malformed($"\"{Name}\" takes a value of the kind {Kind}."),
    };
}
