namespace Gleamhollow.ContentBuilder;

/// <summary>A mistake in a source file, as opposed to a fault of the builder.</summary>
public sealed class ContentException(string file, string problem) : Exception($"{file}: {problem}")
{
    public string File => file;

    public string Problem => problem;

    /// <summary>The mistakes that an error consists of, or null when anything else went wrong.</summary>
    public static List<ContentException>? AllIn(Exception error)
    {
        var errors = new AggregateException(error).Flatten().InnerExceptions;
        return errors.All(inner => inner is ContentException) ? [.. errors.Cast<ContentException>()] : null;
    }
}
