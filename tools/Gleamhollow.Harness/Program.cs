/*
 * Runs the command named by the next argument and returns its result as the exit code; an
 * ArgumentException, from an unknown name or a command's own checks, becomes a message on stderr
 * and exit code 2.
 */
using Gleamhollow.Harness;

var arguments = new Arguments(args);
try
{
    return arguments.Next() switch
    {
        "bench" => BenchCommand.Run(arguments),
        "monkey" => MonkeyCommand.Run(arguments),
        "heap" => HeapCommand.Run(arguments),
        "play" => PlayCommand.Run(arguments),
        "save" => SaveCommand.Run(arguments),
        "shots" => ShotsCommand.Run(arguments),
        var command => throw new ArgumentException($"Unknown command \"{command}\". ./dev.sh lists them."),
    };
}
catch (ArgumentException mistake)
{
    Console.Error.WriteLine(mistake.Message);
    return 2;
}
