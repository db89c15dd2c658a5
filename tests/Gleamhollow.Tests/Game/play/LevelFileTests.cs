/*
 * Checks how level files are located, parsed and turned into batches of toys. Parse builds a
 * LevelFile from short JSON texts, ResolveGoals and ResolveBoard match its entries against a small
 * fixed Catalogue, and Describe flattens the result for comparison. The random source is passed in
 * as a function from a limit to an index, so each draw is predictable.
 */
using System.Text;

namespace Gleamhollow.Tests;

public sealed class LevelFileTests
{
    /// <summary>
    /// The repeated fruit tag on pear is deliberate: it puts pear into the fruit draw twice.
    /// </summary>
    private static readonly ItemCatalogue Catalogue = new(
    [
        Item("apple", "normal", "fruit"), Item("pear", "normal", "fruit", "fruit"), Item("car", "normal"), Item("bomb", "special2"),
    ]);

    /// <summary>
    /// The rows sit on the borders: 21 is still Easy, 22 to 61 is Normal and Hard starts at 62.
    /// </summary>
    [Theory]
    [InlineData(21, "Data/Levels/Easy/Level0007")]
    [InlineData(22, "Data/Levels/Normal/Level0007")]
    [InlineData(61, "Data/Levels/Normal/Level0007")]
    [InlineData(62, "Data/Levels/Hard/Level0007")]
    public void The_draw_chooses_the_folder(int percent, string path) =>
        Assert.Equal(path, LevelFile.PathOf(LevelFile.FolderFor(percent), 7));

    /// <summary>
    /// The capital in 'Hard' keeps it from matching, so the type stays Normal.
    /// </summary>
    [Fact]
    public void Missing_keys_read_as_defaults_and_a_badge_is_matched_exactly()
    {
        var file = Parse("{'goals': [{'id': 'apple'}], 'badge': 'Hard', 'author': 'nobody'}");

        Assert.Equal((0f, new LevelEntry("apple", 0), 0, LevelType.Normal),
            (file.Duration, file.Goals.Single(), file.Board.Count, file.Type));
        Assert.Equal(LevelType.ExtraHard, Parse("{'badge': 'extreme'}").Type);
    }

    [Fact]
    public void A_drawn_goal_never_repeats_an_earlier_one_but_an_exact_id_may()
    {
        var file = Parse("{'goals': [{'id': '!fruit'}, {'id': '!fruit', 'count': 4}, {'id': '?'}, {'id': 'apple', 'count': 6}]}");

        // Drawing index 0 gives apple, then pear because apple is taken, then car; the exact id
        // apple is accepted again. An absent count reads as 0.
        Assert.Equal("apple 0, pear 4, car 0, apple 6", Describe(file.ResolveGoals(Catalogue, _ => 0)));
    }

    [Fact]
    public void The_board_draws_each_set_of_three_by_itself_and_a_doubled_tag_doubles_the_odds()
    {
        var file = Parse("{'board': [{'id': '!fruit', 'count': 11}, {'id': '?', 'count': 2}, {'id': 'bomb', 'count': 2}]}");
        var draws = 0;

        // Eleven fruits make three whole sets, drawn from apple, pear, pear with indices 0, 1, 2.
        // Two of "?" make no set and vanish, while the exact id bomb keeps its 2.
        Assert.Equal("apple 3, pear 3, pear 3, bomb 2", Describe(file.ResolveBoard(Catalogue, limit => draws++ % limit)));
    }

    /// <summary>
    /// The 600 limit spans both lists: 300 goals and 300 board toys just fit, and the next three
    /// are reported at board[1].
    /// </summary>
    [Theory]
    [InlineData("{'goals': [{'id': 'apple'}, {'id': 'plum'}]}", "goals[1]: the catalogue has nothing for \"plum\"")]
    [InlineData("{'goals': [{'id': '!fruit'}, {'id': '!fruit'}, {'id': '!fruit'}]}", "goals[2]: \"!fruit\" has no object left")]
    [InlineData("{'board': [{'id': '!nuts', 'count': 3}]}", "board[0]: the catalogue has nothing for \"!nuts\"")]
    [InlineData("{'board': [{'id': 'car', 'count': 'three'}]}", "board[0] count should be a number")]
    [InlineData("{'board': [{'id': 'car', 'count': -3}]}", "board[0] count should be a whole number from 0 to 600, not -3")]
    [InlineData("{'goals': [{'id': 'car', 'count': 4.5}]}", "goals[0] count should be a whole number")]
    [InlineData("{'goals': [{'id': 'car', 'count': 300}], 'board': [{'id': 'car', 'count': 300}, {'id': 'car', 'count': 3}]}",
        "board[1]: the level would hold more than 600 objects")]
    [InlineData("{'board': [{'count': 3}]}", "board[0] \"id\" is missing")]
    [InlineData("{'board': ", "")]
    public void A_fault_names_the_file_and_the_entry(string json, string expected)
    {
        var error = Assert.Throws<InvalidDataException>(() =>
        {
            // Parsing happens inside the lambda because some faults already surface there. Only
            // the start of the message is compared, so an empty expectation asks just for the file
            // name.
            Parse(json).ResolveGoals(Catalogue, _ => 0);
            Parse(json).ResolveBoard(Catalogue, _ => 0);
        });
        Assert.StartsWith("Level9: " + expected, error.Message);
    }

    /// <summary>
    /// Without a size tag the size is 1; tiny with medium also gives 1, so the larger tag wins even
    /// when it equals the default.
    /// </summary>
    [Theory]
    [InlineData(1.45f, "tiny", "huge")]
    [InlineData(1.28f, "medium", "large")]
    [InlineData(1f, "tiny", "medium")]
    [InlineData(0.8f, "fruit", "tiny")]
    [InlineData(1f, "fruit")]
    public void The_largest_size_tag_counts(float size, params string[] tags) => Assert.Equal(size, Item("toy", "normal", tags).Size);

    private static CatalogueItem Item(string id, string type, params string[] tags) => new(id, "", "", type, tags);

    /// <summary>
    /// Single quotes stand for double ones to keep the cases readable, so the texts cannot contain
    /// an apostrophe.
    /// </summary>
    private static LevelFile Parse(string json) => LevelFile.Parse("Level9", Encoding.UTF8.GetBytes(json.Replace('\'', '"')));

    private static string Describe(List<ItemBatch> batches) => string.Join(", ", batches.Select(one => $"{one.Item.Id} {one.Count}"));
}
