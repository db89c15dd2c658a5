/*
 * The command line of the content builder: the first argument is the repository's root, the rest a
 * command with its options. Main makes the workspace and Run picks the command by matching the
 * shape of the arguments, so whatever fits no shape ends in the usage text. Mistakes in the
 * content surface as exceptions from deep inside the steps, and Main alone turns them into
 * messages. The exit code is 0 for success, 1 for mistakes in the content and 2 for wrong usage.
 */
using Gleamhollow.ContentBuilder.Synthesis;

namespace Gleamhollow.ContentBuilder;

internal static class Program
{
    private const string Usage = """
        Usage: Gleamhollow.ContentBuilder REPOSITORY COMMAND
          build                     brings the packs in artifacts/resources up to date
          seal NAME FILE            checks FILE as the record NAME and prints it sealed, for use as a remote value
          sprites OUT.png [PREFIX]  draws the sprites under a prefix on one labelled sheet
          toys OUT.png [NAME...]    draws the toys of these ids, tags or types from three sides
          toys OUT.png --sides N [--heap FILE] [NAME...]
                                    ... or from the sides that the naming sheets of seeds 1 to N show
          sheet DIR [--seed N] [--heap FILE]
                                    writes the contact sheets of everything; with a file of ./dev.sh heap, also the
                                    sheets of the sides that real heaps show
          sounds                    synthesises content/sounds afresh (needs ffmpeg)
        """;

    /// <summary>
    /// The order carries no meaning, as the steps run side by side. Their names must differ,
    /// because the pack and the stamp are named after them; a step taken out of this list has its
    /// pack deleted by the next build.
    /// </summary>
    private static IContentStep[] Steps =>
    [
        new SpriteStep(),
        new FlagStep(),
        new ObjectStep(),
        new LevelStep(),
        new LanguageStep(),
        new RecordStep(),
        new RigStep(),
        new SoundStep(),
    ];

    private static int Main(string[] args)
    {
        try
        {
            // The root is made absolute here; the other paths of a command are taken from the
            // current directory.
            return args is [var root, .. var command] ? Run(new Workspace(Path.GetFullPath(root)), command) : ShowUsage();
        }
        catch (Exception error) when (ContentException.AllIn(error) is { } mistakes)
        {
            // In the form that build tools and editors recognise.
            foreach (var mistake in mistakes.OrderBy(mistake => mistake.File, StringComparer.Ordinal))
                Console.Error.WriteLine($"{mistake.File}: error CONTENT: {mistake.Problem}");
            // The filter above lets an error through when even one of its parts is not a
            // ContentException, so a fault of the builder keeps its stack trace.
            return 1;
        }
    }

    private static int Run(Workspace workspace, string[] args)
    {
        // The first case that fits wins, so the longer forms of "toys" must stay above the plain
        // one, which would take "--sides" and its number for names of toys.
        switch (args)
        {
            case ["build"]:
                PackBuilder.Build(workspace, Steps);
                return 0;
            case ["seal", var name, var file]:
                // The path is kept as it was typed for messages, and the name comes from the
                // command, not from the file.
                Console.WriteLine(new RecordSealer(workspace).Package(name, new SourceFile(Path.GetFullPath(file), file, name)));
                return 0;
            case ["sprites", var picture, .. var prefix] when prefix.Length <= 1:
                SpriteSheet.Draw(workspace, prefix.FirstOrDefault() ?? "", picture);
                return 0;
            case ["toys", var picture, "--sides", var count, "--heap", var file, .. var names]
                when int.TryParse(count, out var seeds) && seeds > 0:
                ObjectSheet.DrawSides(names, picture, seeds, HeapSides.Read(file));
                return 0;
            case ["toys", var picture, "--sides", var count, .. var names] when int.TryParse(count, out var seeds) && seeds > 0:
                ObjectSheet.DrawSides(names, picture, seeds);
                return 0;
            case ["toys", var picture, .. var names]:
                ObjectSheet.DrawFromAllSides(names, picture);
                return 0;
            // The pattern does not match null, so options that fail to parse fall through to the
            // usage text.
            case ["sheet", var folder, .. var rest] when SheetOptions(rest) is var (seed, heap):
                SpriteSheet.DrawAll(workspace, folder);
                ObjectSheet.DrawAll(folder, seed, heap == null ? null : HeapSides.Read(heap));
                return 0;
            case ["sounds"]:
                Studio.RecordAll(workspace);
                return 0;
            default:
                return ShowUsage();
        }
    }

    /// <summary>The seed and the heap file of the sheet command, in either order; null if they don't parse.</summary>
    private static (int Seed, string? Heap)? SheetOptions(string[] options)
    {
        // Without options, seed 1 is drawn and no heap sheets are made.
        var (seed, heap) = (1, (string?)null);
        for (var at = 0; at < options.Length; at += 2)
        {
            // Options are read in pairs: "--seed 3 --heap a.txt" is matched at 0 and at 2. An
            // option without its value fits no case, and of a repeated option the last one counts.
            switch (options[at..])
            {
                case ["--seed", var given, ..] when int.TryParse(given, out var number):
                    seed = number;
                    break;
                case ["--heap", var file, ..]:
                    heap = file;
                    break;
                default:
                    return null;
            }
        }
        return (seed, heap);
    }

    private static int ShowUsage()
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
