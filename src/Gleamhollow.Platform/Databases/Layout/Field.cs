namespace Gleamhollow.Platform.Databases;

internal enum FieldKind
{
    Text,
    Number,
    Flag,
    Time,
}

/// <summary>A named value that a document or a node may hold, with its type and bounds.</summary>
/// <param name="MaxLength">The most characters of a text.</param>
/// <param name="Least">The least whole number that the game writes.</param>
/// <param name="Most">The largest whole number that the game writes.</param>
internal sealed record Field(
    string Name, FieldKind Kind, int MaxLength = 0, long Least = -Field.MaxNumber, long Most = Field.MaxNumber)
{
    public const int ShortText = 100;
    public const int LongText = 1000;

    /// <summary>Far below the 64-bit limit, so that negating a number or adding to it cannot overflow.</summary>
    private const long MaxNumber = 1_000_000_000_000_000;

    public static Field Text(string name, int maxLength = ShortText) => new(name, FieldKind.Text, maxLength);

    public static Field Number(string name) => new(name, FieldKind.Number);

    /// <summary>A whole number from the least to the most, both included.</summary>
    public static Field Number(string name, long least, long most) => new(name, FieldKind.Number, Least: least, Most: most);

    public static Field Flag(string name) => new(name, FieldKind.Flag);

    public static Field Time(string name) => new(name, FieldKind.Time);

    public static Field Find(IEnumerable<Field> fields, string name) =>
        fields.FirstOrDefault(field => field.Name == name) ?? throw DatabaseException.Malformed("There is no field of that name here.");

    /// <summary>Returns the value in the form in which it is read back, or throws when it does not fit this field.</summary>
    /// <param name="asTheGameWrites">Holds a number to <see cref="Least"/> and <see cref="Most"/> as well.</param>
    public object Checked(object? value, bool asTheGameWrites = false)
    {
        if (Kind == FieldKind.Number && value is int or long)
        {
            var number = Convert.ToInt64(value);
            var (least, most) = asTheGameWrites ? (Least, Most) : (-MaxNumber, MaxNumber);
            return number >= least && number <= most
                ? number
                : throw DatabaseException.Malformed($"\"{Name}\" takes a whole number from {least} to {most}.");
        }

        return (Kind, value) switch
        {
            (FieldKind.Text, string text) when text.Length > MaxLength =>
                throw new DatabaseException(DatabaseError.TooLarge, $"\"{Name}\" holds at most {MaxLength} characters."),
            (FieldKind.Text, string text) when !text.Contains('\0') => text,
            (FieldKind.Flag, bool flag) => flag,
            (FieldKind.Time, DateTime time) => time,
            _ => throw DatabaseException.Malformed($"\"{Name}\" takes a value of the kind {Kind}."),
        };
    }
}
