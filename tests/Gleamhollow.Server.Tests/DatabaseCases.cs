/*
 * Runs one set of tests against three arrangements: a server over SQLite, a server over
 * PostgreSQL, and the embedded database called directly. The abstract base reaches its back end
 * only through SignIn, OpenStore and the two lifetime methods, which xUnit runs around each test,
 * so a test starts with data of its own. The embedded class adds tests of its file. GamePages
 * lists the paged queries of the game, and their plans are checked on both SQLite and PostgreSQL,
 * so a query without a fitting index fails there.
 */
using Gleamhollow.Platform;
using static Gleamhollow.Server.Tests.Sample;

namespace Gleamhollow.Server.Tests;

/// <summary>What both databases promise, whichever back end stands behind them.</summary>
public abstract class DatabaseCases : IAsyncLifetime
{
    private static readonly DateTime Noon = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public abstract Task InitializeAsync();

    public abstract Task DisposeAsync();

    /// <summary>
    /// The server variants connect a client under this id, while the embedded one returns the same
    /// database for whatever name it gets. A shared test must therefore hold both with and without
    /// separate identities.
    /// </summary>
    protected abstract (IDocumentDatabase Documents, IRealtimeDatabase Realtime) SignIn(string player);

    /// <summary>The store behind the databases, for setting up what no call could write.</summary>
    private protected abstract SqlStore OpenStore();

    [Fact]
    public async Task A_merge_creates_and_keeps_other_fields_while_an_update_needs_the_document()
    {
        var (documents, _) = SignIn("ann");
        // The read after this failed update shows that it did not create the document on its way.
        Assert.Equal(DatabaseError.NotFound, await ErrorOf(() => documents.Update("Users", "ann", new Fields { ["level"] = 1 })));
        Assert.Null(await documents.Get("Users", "ann"));

        // The quotes, statement end, comment mark, accented letter and emoji come back whole only
        // if the name travels as a value and is not spliced into the SQL.
        const string Name = "Ann'); DROP TABLE users; -- \"é\" 🦊";
        var upload = new Fields { ["userName"] = Name, ["level"] = 50, ["lastLogin"] = FieldValue.ServerTimestamp };
        var before = DateTime.UtcNow;
        await documents.Merge("Users", "ann", upload);
        await documents.Merge("Users", "ann", new Fields { ["idAvt"] = 3 });
        await documents.Update("Users", "ann", new Fields { ["level"] = 51 });

        var stored = (await documents.Get("Users", "ann"))!.Fields;
        // The time cannot be known beforehand, so the stored one goes into the expected fields and
        // is then checked against clock readings from before and after the writes.
        var login = Assert.IsType<DateTime>(stored["lastLogin"]);
        // Numbers are written as int and read back as long, hence 51L and 3L. The second merge
        // left level alone, and the update changed nothing but level.
        Assert.Equal(new Fields { ["userName"] = Name, ["level"] = 51L, ["idAvt"] = 3L, ["lastLogin"] = login }, stored);
        Assert.InRange(login, before, DateTime.UtcNow);
        Assert.Equal(DateTimeKind.Utc, login.Kind);
    }

    [Fact]
    public async Task Increments_start_from_nothing_and_none_is_lost_in_a_race()
    {
        var (documents, _) = SignIn("ann");
        var founded = new Fields { ["hostID"] = "ann", ["guildType"] = true, ["allLevel"] = FieldValue.Increment(60) };
        var id = await documents.Add("Guilds", founded);
        var addTwo = new Fields { ["allLevel"] = FieldValue.Increment(2) };
        // The increment of 60 on a missing field counts from zero, and twenty racing updates of 2
        // add 40, which makes 100. A back end that read the sum and wrote it back in separate
        // steps would lose some of them.
        await Task.WhenAll(Range(0, 20).Select(_ => Task.Run(() => documents.Update("Guilds", id, addTwo))));

        Assert.Equal(new Fields(founded) { ["allLevel"] = 100L }, (await documents.Get("Guilds", id))!.Fields);
    }

    [Fact]
    public async Task Rankings_page_by_level_then_date_then_id_and_leave_out_the_unranked()
    {
        (string Id, int Level, int Minute, string Country)[] players =
            [("b", 60, 5, "VN"), ("late", 60, 9, "DE"), ("top", 90, 9, "VN"), ("a", 60, 5, "DE"), ("Z", 60, 5, "VN"), ("low", 7, 0, "VN")];
        // Three players tie at level 60 and minute 5, so the id decides, compared by character
        // code: "Z" before "a" before "b". "top" leads with level 90, "late" follows the tie with
        // minute 9, and "low" closes with level 7.
        foreach (var (id, level, minute, country) in players)
        {
            var fields = new Fields { ["level"] = level, ["levelPassDate"] = Noon.AddMinutes(minute), ["country"] = country };
            await SignIn(id).Documents.Merge("Users", id, fields);
        }
        var (documents, _) = SignIn("undated");
        // With level 70 this player would stand second, but without a levelPassDate there is no
        // place in the order, so the ranking must skip the row.
        await documents.Merge("Users", "undated", new Fields { ["level"] = 70, ["country"] = "VN" });

        Assert.Equal(["top", "Z", "a", "b", "late", "low"], await AllPages(documents, Ranking()));
        Assert.Equal(["top", "Z", "b", "low"], await AllPages(documents, Ranking().WhereEqualTo("country", "VN")));
        Assert.Empty(await AllPages(documents, Ranking().WhereEqualTo("country", "")));
    }

    [Fact]
    public async Task Players_stored_beyond_the_bounds_of_today_do_not_hide_the_pages_after_them()
    {
        // As they could be when the bounds were wider.
        using (var store = OpenStore())
        {
            foreach (var id in new[] { "eve", "mal" })
            {
                const string Insert = """INSERT INTO users (parent, id, "level", "levelPassDate") VALUES ('', @0, @1, @2)""";
                // Both rows get the same level and date, so they sort by id, and the date is
                // stored as ticks. The empty parent marks a collection at the top level.
                await store.Write(session => session.Execute(Insert, id, 1_000_000_000_000_001, Noon.Ticks));
            }
        }
        var (ann, _) = SignIn("ann");
        await ann.Merge("Users", "ann", new Fields { ["level"] = 50, ["levelPassDate"] = Noon });

        // Pages hold two documents, so the first is filled by "eve" and "mal", and the second is
        // asked for with "mal" as its cursor. That cursor carries the level beyond the bounds and
        // must still be accepted, or "ann" would never be reached.
        Assert.Equal(["eve", "mal", "ann"], await AllPages(SignIn("bob").Documents, Ranking()));
    }

    [Fact]
    public async Task Guilds_are_found_by_size_and_by_exact_name_and_keep_their_members_apart()
    {
        var full = await SignIn("ann").Documents.FoundGuild("ann", "Foxes", members: 50);
        var large = await SignIn("bob").Documents.FoundGuild("bob", "Foxes", members: 49);
        // The trailing space here and the small first letter of the fourth guild make names that
        // an exact search for "Foxes" must not return.
        var middle = await SignIn("cat").Documents.FoundGuild("cat", "Foxes ", members: 2);
        var (documents, _) = SignIn("dan");
        var small = await documents.FoundGuild("dan", "foxes", members: 1);
        await documents.Merge($"Guilds/{small}/Members", "dan", new Fields { ["level"] = 5, ["levelPassDate"] = Noon });

        var guilds = new DocumentQuery("Guilds");
        // The guild with 50 members falls outside the limit, and the others come by ascending
        // size: 1, 2, 49.
        Assert.Equal([small, middle, large], await AllPages(documents, guilds.WhereLessThan("memberCount", 50)));
        // Both guilds have the same name, so their order rests on ids that are not known in
        // advance. They are sorted here by character code, as the database does it.
        var namesakes = new[] { full, large }.Order(StringComparer.Ordinal);
        Assert.Equal(namesakes, await AllPages(documents, guilds.WhereEqualTo("guildName", "Foxes")));
        Assert.Equal(["dan"], await AllPages(documents, Ranking($"Guilds/{small}/Members")));
        // Member documents belong to the path of their guild, so the entry of "dan" must not show
        // under another one.
        Assert.Empty(await AllPages(documents, Ranking($"Guilds/{large}/Members")));
    }

    [Fact]
    public async Task What_does_not_fit_the_layout_is_refused_and_changes_nothing()
    {
        var (documents, realtime) = SignIn("ann");
        var guild = await documents.FoundGuild("ann");
        // Each entry is a lambda, so a call starts only inside ErrorOf, where its error is caught.
        // The list goes through paths, then fields and values, then queries and realtime nodes.
        // One merge pairs the good field idAvt with a bad one: the document must still be missing
        // at the end, which shows that a refused write leaves no part behind.
        Func<Task>[] malformed =
        [
            () => documents.Get("Users", "../Guilds"),
            () => documents.Get("Guilds//Members", "ann"),
            () => documents.Get("installations", "ann"),
            () => documents.Merge("Users", "ann", new Fields()),
            () => documents.Merge("Users", "ann", new Fields { ["idAvt"] = 1, ["level\" = 1; --"] = 1 }),
            () => documents.Merge("Users", "ann", new Fields { ["level"] = "high" }),
            () => documents.Merge("Users", "ann", new Fields { ["level"] = long.MinValue }),
            () => documents.Merge("Users", "ann", new Fields { ["userName"] = "a\0b" }),
            () => documents.Query(Ranking().Page(101, null)),
            () => documents.Query(Ranking().Page(10, new DocumentSnapshot("ann", new Fields()))),
            () => documents.Query(new DocumentQuery("Users").OrderBy("lastLogin")),
            () => realtime.Read($"Guilds/{guild}/Elsewhere/ann"),
            () => realtime.ReadChildren(Chat(guild), new ChildQuery("a")),
            () => realtime.ReadChildren(Chat(guild), new ChildQuery("t", LimitToLast: 101)),
            () => realtime.Push(Chat(guild), new Fields { ["i"] = "ann", ["t"] = 1, ["extra"] = 1 }),
        ];
        foreach (var call in malformed)
            Assert.Equal(DatabaseError.Malformed, await ErrorOf(call));
        // A name of 101 characters is well formed but too long, so it has an error of its own
        // instead of Malformed.
        var essay = new Fields { ["userName"] = new string('x', 101) };
        Assert.Equal(DatabaseError.TooLarge, await ErrorOf(() => documents.Merge("Users", "ann", essay)));

        Assert.Null(await documents.Get("Users", "ann"));
        Assert.Empty(await realtime.ReadChildren(Chat(guild), new ChildQuery("t")));
    }

    [Fact]
    public async Task A_child_listener_starts_with_the_last_matches_and_then_hears_each_new_one_once()
    {
        var (documents, realtime) = SignIn("ann");
        var guild = await documents.FoundGuild("ann");
        // The times are pushed out of order, so the listener's first batch can be right only if it
        // is chosen and sorted by time and not by arrival.
        foreach (var time in new[] { 5, 12, 10, 11 })
            await realtime.Push(Chat(guild), Message("ann", time));

        // From 10 on, the times 10, 11 and 12 match, and the limit of two keeps the latest, 11 and
        // 12. The limit shapes just this first batch: twenty later messages all arrive.
        var inbox = Inbox.OfMessages(realtime, guild, since: 10, last: 2);
        Assert.Equal(Range(11, 2), await inbox.Times(2));

        // Time 9 lies below the start of the listener, and the message of "bob" goes to another
        // guild. Neither may reach the inbox, where it would upset the twenty times compared
        // below.
        await realtime.Push(Chat(guild), Message("ann", 9));
        var (other, otherChat) = SignIn("bob");
        await otherChat.Push(Chat(await other.FoundGuild("bob")), Message("bob", 50));
        // The pushes race, so they may arrive in any order, and the times are sorted before they
        // are compared.
        await Task.WhenAll(Range(100, 20).Select(time => Task.Run(() => realtime.Push(Chat(guild), Message("ann", time)))));
        // This one is sent when the twenty are done. Finding it directly after them shows that
        // none was delivered twice.
        await realtime.Push(Chat(guild), Message("ann", 999));

        Assert.Equal(Range(100, 20), (await inbox.Times(20)).Order());
        Assert.Equal(Message("ann", 999), (await inbox.Next()).Value);
    }

    [Fact]
    public async Task Nodes_are_set_updated_read_by_range_and_watched()
    {
        var (documents, realtime) = SignIn("ann");
        var guild = await documents.FoundGuild("ann");
        Assert.Null(await realtime.Read(VersionNode));
        await realtime.Set($"BaseInfoGuilds/{guild}", "Foxes");
        Assert.Equal("Foxes", await realtime.Read($"BaseInfoGuilds/{guild}"));

        // The range from 0 to 4 takes in the first value of c and leaves out the later 5, so the
        // same query finds the request once and then no longer.
        var (request, open, inbox) = ($"{Requests(guild)}/ann", new ChildQuery("c", 0, 4), new Inbox());
        await realtime.UpdateChildren(request, new Fields { ["n"] = "ann", ["c"] = 0 });
        // A listener first reports the node as it stands. That report has to be taken from the
        // inbox before the update, or the next one read would be the old value.
        using var listener = realtime.ListenForValue(request, inbox.Add, inbox.Fail);
        Assert.Equal("ann", (await inbox.Next()).Key);
        Assert.Equal("ann", Assert.Single(await realtime.ReadChildren(Requests(guild), open)).Key);

        await realtime.UpdateChildren(request, new Fields { ["c"] = 5 });
        // The update names only c, yet the event carries the whole node with n kept.
        Assert.Equal(new Fields { ["n"] = "ann", ["c"] = 5L }, (await inbox.Next()).Value);
        Assert.Empty(await realtime.ReadChildren(Requests(guild), open));
    }

    /// <summary>
    /// Reads a query two documents at a time, with the last one found as the cursor, so each test
    /// of an order also crosses page ends. The first cursor is null, and an empty page ends the
    /// loop: six players take three full pages and an empty fourth. The limit of 20 stops a cursor
    /// that does not move on from looping forever.
    /// </summary>
    private static async Task<List<string>> AllPages(IDocumentDatabase documents, DocumentQuery query)
    {
        var found = new List<DocumentSnapshot>();
        while (await documents.Query(query.Page(2, found.LastOrDefault())) is { Count: > 0 } page && found.Count < 20)
            found.AddRange(page);
        return [.. found.Select(document => document.Id)];
    }
}

/// <summary>
/// Puts the shared tests through a running server, which starts before each test and is disposed
/// after it. One client serves as both databases.
/// </summary>
public abstract class ServerDatabaseCases(RunningServer server) : DatabaseCases
{
    public override Task InitializeAsync() => server.InitializeAsync();

    public override Task DisposeAsync() => server.DisposeAsync();

    protected override (IDocumentDatabase, IRealtimeDatabase) SignIn(string player)
    {
        var client = server.Connect(player);
        return (client, client);
    }

    private protected override SqlStore OpenStore() => server.OpenStore();
}

public sealed class SqliteServerCases() : ServerDatabaseCases(new RunningServer());

/// <summary>
/// The cluster is shared by the tests of this class, but the constructor runs for each test and
/// takes a new database, so their data stay apart.
/// </summary>
public sealed class PostgresServerCases(PostgresCluster cluster)
    : ServerDatabaseCases(new RunningServer("--postgres", cluster.NewDatabase())), IClassFixture<PostgresCluster>;

public sealed class EmbeddedCases : DatabaseCases
{
    private readonly string folder = Directory.CreateTempSubdirectory("gleamhollow-embedded-").FullName;
    private readonly EmbeddedDatabase database;

    public EmbeddedCases() => database = new EmbeddedDatabase(DatabaseFile, new Completions(), () => DateTime.UtcNow);

    private string DatabaseFile => Path.Combine(folder, EmbeddedDatabase.FileName);

    public override Task InitializeAsync() => Task.CompletedTask;

    public override Task DisposeAsync()
    {
        // The database is closed before its folder goes, since some systems refuse to delete a
        // file that is still open.
        database.Dispose();
        Directory.Delete(folder, recursive: true);
        return Task.CompletedTask;
    }

    protected override (IDocumentDatabase, IRealtimeDatabase) SignIn(string player) => (database.Documents, database);

    /// <summary>
    /// This is a second store on the file that the embedded database uses, so what it writes shows
    /// up there.
    /// </summary>
    private protected override SqlStore OpenStore() => new SqliteStore(DatabaseFile);

    [Fact]
    public async Task The_file_is_opened_by_its_first_use_and_set_aside_when_it_is_noise()
    {
        // The database object already exists at this point, yet the folder is empty. That leaves
        // room to put noise in place before the first call opens the file.
        Assert.Empty(Directory.GetFiles(folder));
        File.WriteAllText(DatabaseFile, new string('?', 5000));

        Assert.NotNull(await database.Documents.Get("Guilds", await database.Documents.FoundGuild("ann")));
        // The damaged file keeps its 5000 bytes under the new name, so it was moved and not
        // overwritten, while the call above already worked on a fresh one.
        Assert.Equal(5000, new FileInfo(DatabaseFile + ".damaged-1").Length);
    }

    [Fact]
    public async Task Every_query_of_the_game_seeks_to_its_page_and_sorts_nothing()
    {
        using var store = new SqliteStore(null);
        foreach (var (sql, values) in GamePages())
        {
            // SQLite describes each step of a plan in the fourth column, which has index 3.
            var plan = await store.Read(session => session.Select(row => row.GetString(3), $"EXPLAIN QUERY PLAN {sql}", values));
            // A sort would add a second step to the plan, so a single row rules it out. The
            // pattern asks for equality on parent and a lower bound that ends in id, either "id>"
            // alone or a group of columns closing with "id)>".
            Assert.Matches(@"^SEARCH \w+ USING INDEX \w+_by_\w+ \(parent=\? AND .*id\)?>", Assert.Single(plan));
        }
    }

    /// <summary>A later page of every query that the game makes, as the statement and the values that read it.</summary>
    internal static IEnumerable<(string Sql, SqlValues Values)> GamePages()
    {
        // One cursor holds the fields of all the orders used below. It must not be null, because a
        // first page has no position to seek to and its plan would show less.
        var cursor = new DocumentSnapshot(
            "id", new Fields { ["level"] = 1L, ["allLevel"] = 1L, ["memberCount"] = 1L, ["levelPassDate"] = DateTime.UtcNow });
        DocumentQuery[] queries =
        [
            Ranking(), Ranking().WhereEqualTo("country", "VN"), Ranking("Guilds/g/Members"),
            Ranking("Guilds", "allLevel"), Ranking("Guilds", "allLevel").WhereEqualTo("country", "VN"),
            new DocumentQuery("Guilds").WhereLessThan("memberCount", 50), new DocumentQuery("Guilds").WhereEqualTo("guildName", "Foxes"),
            new DocumentQuery("Users").WhereEqualTo("userName", "Ann"),
        ];
        foreach (var query in queries)
        {
            // Building the statement fills these values, and the same object is then handed to the
            // reader. Each query needs a new one, or the values of the previous query would mix
            // with its own.
            var values = new SqlValues();
            yield return (SqlPage.Statement(query.Page(20, cursor), values), values);
        }
    }
}

public sealed class PostgresPlanTests(PostgresCluster cluster) : IClassFixture<PostgresCluster>
{
    [Fact]
    public async Task Every_query_of_the_game_seeks_to_its_page_and_sorts_nothing()
    {
        using var store = new PostgresStore(cluster.NewDatabase(), Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance);
        foreach (var (sql, values) in EmbeddedCases.GamePages())
        {
            // The tables are empty, so the planner is told to shun scans and sorts: a sort then shows only where no index gives the order.
            var plan = await store.Read(async session =>
            {
                // The settings last for the connection, so they have to be sent in the same
                // session as the EXPLAIN. PostgreSQL returns the plan as one row per line, which
                // are joined for the patterns.
                await session.Execute("SET enable_seqscan = off; SET enable_sort = off; SET enable_bitmapscan = off");
                return string.Join("\n", await session.Select(row => row.GetString(0), $"EXPLAIN {sql}", values));
            });
            Assert.DoesNotContain("Sort", plan);
            Assert.Matches(@"Index Scan using \w+_by_\w+ on \w+", plan);
            // The page starts at a seek on the index, not at a filter over what lies before it.
            Assert.Matches(@"Index Cond: \(\(parent = .*(ROW\(.+\) > ROW\(|\(id > )", plan);
            Assert.DoesNotContain("Filter:", plan);
        }
    }
}
