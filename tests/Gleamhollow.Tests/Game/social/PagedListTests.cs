/*
 * Checks PagedList without a page or a database: how much it asks for, when it stops, and how it
 * merges answers. Store answers a query at once from numbered documents, while the second test
 * holds the callbacks back and calls them itself, to control when answers arrive. Both run inside
 * game.Do of a started game.
 */
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Tests;

public sealed class PagedListTests
{
    [Fact]
    public void Pages_ask_for_what_is_missing_and_stop_at_the_capacity_or_at_an_empty_page()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(30));
        game.Do(() =>
        {
            var full = new Store(documents: 40);
            var list = new PagedList(maxCapacity: 25, pagesCount: 10, full.Query, document => new Row(document.Id));
            // The limit of 4 keeps a list that never stops growing from looping forever; CanGrow
            // should end it sooner.
            for (var page = 0; page < 4 && list.CanGrow; page++)
                list.RequestPage(_ => { }, () => { }, () => { });
            // The last page asks for the 5 places left of 25, not for a full 10.
            Assert.Equal([10, 10, 5], full.Limits);
            Assert.Equal((25, 25), (list._data.Count, list.CellCount));

            // A short page is not the end: only an empty one is.
            var shallow = new Store(documents: 12);
            list = new PagedList(maxCapacity: 100, pagesCount: 10, shallow.Query, document => new Row(document.Id));
            var ends = 0;
            for (var page = 0; page < 4 && list.CanGrow; page++)
                list.RequestPage(_ => { }, () => ends++, () => { });
            // The answers hold 10, 2 and 0 documents. The third request is the one that finds the
            // end.
            Assert.Equal([10, 10, 10], shallow.Limits);
            Assert.Equal(1, ends);
            Assert.Equal((12, 12), (list._data.Count, list.CellCount));
        });
    }

    [Fact]
    public void A_row_that_comes_again_replaces_itself_and_an_answer_from_before_a_reset_is_dropped()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(30));
        game.Do(() =>
        {
            var answers = new List<Action<IReadOnlyList<DocumentSnapshot>>>();
            // Keeps the callback instead of answering, so that requests stay open until the test
            // answers them.
            var list = new PagedList(100, 10, (_, _, done, _) => answers.Add(done), document => new Row(document.Id, document.Fields.Count));
            list.RequestPage(_ => { }, () => { }, () => { });
            list.RequestPage(_ => { }, () => { }, () => { });
            answers[0]([Document("a"), Document("b")]);
            // Document b comes again with one field more: the newer row takes the old one's place
            // and the list stays at two.
            answers[1]([Document("b", fields: 1)]);
            Assert.Equal([new Row("a", 0), new Row("b", 1)], list._data);

            list.RequestPage(_ => { }, () => { }, () => { });
            // The third request is still open here, so its answer belongs to the list before the
            // reset and must add nothing.
            list.Reset();
            answers[2]([Document("late")]);
            Assert.Empty(list._data);
        });
    }

    /// <summary>
    /// The number of fields tells apart two documents with the same id.
    /// </summary>
    private static DocumentSnapshot Document(string id, int fields = 0) =>
        new(id, Enumerable.Range(0, fields).ToDictionary(field => $"f{field}", field => (object)field));

    private sealed record Row(string? Id, int Fields = 0) : IListRow;

    /// <summary>Numbered documents, paged after the last one given.</summary>
    private sealed class Store(int documents)
    {
        public List<int> Limits { get; } = [];

        public void Query(int limit, DocumentSnapshot? after, Action<IReadOnlyList<DocumentSnapshot>> onDone, Action onFail)
        {
            Limits.Add(limit);
            // Ids are the numbers themselves, so the next page starts one past the last: after "9"
            // comes 10.
            var first = after is null ? 0 : int.Parse(after.Id) + 1;
            // Near the end the page shrinks: with 12 documents, starting at 10 gives 2 and
            // starting at 12 gives none.
            onDone([.. Enumerable.Range(first, Math.Max(0, Math.Min(limit, documents - first))).Select(number => Document($"{number}"))]);
        }
    }
}
