/*
 * Tests a finished level against the rules that keep it playable and throws at the first one
 * broken. It resolves the entries against the catalogue, then checks the plain values, the counts
 * and the order of the goals, and last what the tutorials need on certain levels.
 */
using Omvik;

namespace Gleamhollow.ContentBuilder;

/// <summary>What must hold for a level to be playable, whatever is drawn when it starts.</summary>
public sealed class LevelChecks(ItemCatalogue catalogue, int undoTutorialLevel)
{
    /// <summary>
    /// By level number, the booster that has to come first on that level's board.
    /// </summary>
    private static readonly Dictionary<int, string> TutorialBoosters = new() { [23] = "lightning", [24] = "extraTime" };
    private static readonly string[] Badges = ["normal", "hard", "extreme"];

    /// <exception cref="InvalidDataException">Names the file and the entry.</exception>
    public void Check(LevelFile file, int level)
    {
        // The draw is fixed at 0, so a level gets the same verdict in every build.
        file.ResolveGoals(catalogue, _ => 0);
        var board = file.ResolveBoard(catalogue, _ => 0);
        void Require(bool holds, string problem)
        {
            if (!holds)
                throw new InvalidDataException($"{file.Path}: {problem}.");
        }

        Require(file.Duration > 0, "duration must be above 0");
        Require(Badges.Contains(file.Badge), $"badge \"{file.Badge}\" is none of {string.Join(", ", Badges)}");
        Require(file.Goals.Count is > 0 and <= LevelGenerator.MostGoals, $"goals must number 1 to {LevelGenerator.MostGoals}");
        foreach (var (index, goal) in file.Goals.Index())
            Require(CanAlwaysBeDrawn(goal, file.Goals.Take(index)), $"goals[{index}]: earlier goals may use up all of \"{goal.Id}\"");
        // Boosters are exempt. An id that the catalogue does not find is held to the rule as well:
        // a count of 6 passes, 4 or 0 fails.
        foreach (var entry in file.Goals.Concat(file.Board).Where(entry => catalogue.Find(entry.Id)?.Type != ItemTypes.Booster))
            Require(entry.Count > 0 && entry.Count % LevelFile.SetSize == 0, $"the count of \"{entry.Id}\" is not whole sets of three");

        var firstBooster = board.Select(placement => placement.Item).FirstOrDefault(item => item.Type == ItemTypes.Booster);
        if (TutorialBoosters.TryGetValue(level, out var booster))
            Require(firstBooster?.Id == booster, $"board: the tutorial needs \"{booster}\" as the first booster");
        if (level == undoTutorialLevel)
            Require(board.Any(placement => placement.Item.Type == ItemTypes.Normal), "board: the undo tutorial needs an object to pick");
    }

    private bool CanAlwaysBeDrawn(LevelEntry goal, IEnumerable<LevelEntry> earlier)
    {
        var candidates = goal.Candidates(catalogue).ToHashSet();
        // Each earlier goal with a shared candidate may take one of them. With 3 candidates, 2
        // such goals still leave one, but 3 might leave none. A goal that is not drawn passes.
        return !goal.IsDrawn || earlier.Count(other => candidates.Overlaps(other.Candidates(catalogue))) < candidates.Count;
    }
}
