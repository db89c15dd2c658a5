/*
 * Checks that mistakes in the level sources are refused with a message that leads to the faulty
 * place. The first test breaks one of three source files by replacing text and runs the whole
 * step; the second hands a single level straight to the checks. Neither looks at levels that were
 * built successfully.
 */
using System.Text;
using Gleamhollow.ContentBuilder;

namespace Gleamhollow.Tests;

public sealed class LevelStepTests : IDisposable
{
    /// <summary>
    /// The first test edits this by plain text replacement, so its rows depend on the exact
    /// spelling and spacing here.
    /// </summary>
    private const string Curve = """
        { "stages": [{ "level": 1, "objects": 30, "kinds": 5, "goals": 2, "goalShare": 0.5, "time": 1 }],
          "time": { "base": 60, "perGoalObject": 1, "perOtherObject": 1 },
          "rhythm": ["calm"], "beats": { "calm": { "objects": 1, "kinds": 1, "time": 1 } },
          "folders": { "Easy": { "objects": 1, "kinds": 1, "time": 1 }, "Normal": { "objects": 1, "kinds": 1, "time": 1 },
                       "Hard": { "objects": 1, "kinds": 1, "time": 1 } },
          "themes": ["fruit"], "textures": [{ "name": "plain", "weight": 1, "tags": [], "share": 1, "objects": 1 }] }
        """;

    /// <summary>
    /// Both counts are multiples of three, as the step demands; a row turns the 6 pears into 7 to
    /// break that.
    /// </summary>
    private const string FirstLevels = """[{ "level": 1, "duration": 60, "goals": { "duck": 3 }, "board": { "pear": 6 } }]""";

    private readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    /// <summary>
    /// Each row names the file to change, the text to find, its replacement and part of the
    /// expected problem. Replacing "1," with "2," makes the first entry claim level 2. The last row
    /// replaces a word with itself: the sources stay as they are, and the build still fails at
    /// level 23, which needs an item that this curve does not bring.
    /// </summary>
    [Theory]
    [InlineData(LevelStep.FirstLevelsPath, "duck", "dodo", "Level0001: goals[0]: the catalogue has nothing for \"dodo\"")]
    [InlineData(LevelStep.FirstLevelsPath, "pear", "!nuts", "board[0]: the catalogue has nothing for \"!nuts\"")]
    [InlineData(LevelStep.FirstLevelsPath, "6 }", "7 }", "\"pear\" is not whole sets of three")]
    [InlineData(LevelStep.FirstLevelsPath, "\"duration\"", "\"seconds\": 1, \"duration\"", "seconds")]
    [InlineData(LevelStep.FirstLevelsPath, "1,", "2,", "level 2 is out of its place")]
    [InlineData(LevelStep.CurvePath, "fruit", "nuts", "no toy has the tag \"nuts\"")]
    [InlineData(LevelStep.CurvePath, "[\"calm\"]", "[\"wild\"]", "no beat \"wild\"")]
    [InlineData(LevelStep.CurvePath, "\"goalShare\": 0.5,", "", "goalShare")]
    [InlineData(LevelStep.CurvePath, "plain", "plain", "Level0023: board: the tutorial needs \"lightning\"")]
    public void A_mistake_names_its_file_and_its_field(string file, string right, string wrong, string expected)
    {
        var sources = new[] { (LevelStep.CurvePath, Curve), (LevelStep.FirstLevelsPath, FirstLevels), (LevelStep.UnlocksPath, "{}") };
        // All three files are written each time, but only the one named by the row is altered.
        foreach (var (path, text) in sources)
            Workspace.Write(root[path], Encoding.UTF8.GetBytes(path == file ? text.Replace(right, wrong) : text));

        // The step is called directly and not through PackBuilder, so the mistake arrives without
        // an AggregateException around it.
        var mistake = Assert.Throws<ContentException>(() => new LevelStep().Build(new Workspace(root.Path), new Pack()));

        Assert.Equal(file, mistake.File);
        Assert.Contains(expected, mistake.Problem);
    }

    [Fact]
    public void A_goal_that_an_unlucky_draw_would_leave_without_a_toy_is_refused()
    {
        // The pear is the only toy with the fruit tag.
        var catalogue = new Omvik.ItemCatalogue([new("car", "", "", "normal", []), new("pear", "", "", "normal", ["fruit"])]);
        // The first goal may draw the pear, which leaves nothing for the second. Drawing the car
        // would leave it free, so a check by one random draw could miss the problem.
        var file = new Omvik.LevelFile("Level2", 60, [new("?", 3), new("!fruit", 3)], [], "normal");

        var error = Assert.Throws<InvalidDataException>(() => new LevelChecks(catalogue, undoTutorialLevel: 5).Check(file, 2));

        // The index counts from zero, so goals[1] is the second goal.
        Assert.Contains("goals[1]: earlier goals may use up all of \"!fruit\"", error.Message);
    }
}
