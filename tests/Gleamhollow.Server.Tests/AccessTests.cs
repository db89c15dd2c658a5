/*
 * Runs a real server and has clients try what its access rules forbid: touching what belongs to
 * others, using another's id, sending malformed requests, holding too many at once or flooding.
 * xUnit makes a new instance of the class for each test case and awaits InitializeAsync before it
 * and DisposeAsync after it, so each case has a server of its own in the server field. The class
 * is abstract; the two sealed classes at the end run the same tests over SQLite and over
 * PostgreSQL, differing only in the factory that they pass as serve.
 */
using System.Net;
using System.Text;
using static Gleamhollow.Server.Tests.Sample;

namespace Gleamhollow.Server.Tests;

/// <summary>Each access rule, tried by a client that breaks it.</summary>
/// <param name="serve">Makes a server with these further options over a store of its own.</param>
public abstract partial class AccessTests(Func<string[], RunningServer> serve) : IAsyncLifetime
{
    private readonly RunningServer server = serve([]);

    public Task InitializeAsync() => server.InitializeAsync();

    public Task DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task Writes_and_reads_outside_the_rules_are_forbidden_and_change_nothing()
    {
        var (ann, eve) = (server.Connect("ann"), server.Connect("eve"));
        var (anns, eves) = (await ann.FoundGuild("ann", "Foxes"), await eve.FoundGuild("eve", "Crows"));
        var level = new Fields { ["level"] = 999, ["levelPassDate"] = FieldValue.ServerTimestamp };
        var request = new Fields { ["c"] = 0 };
        await ann.Merge("Users", "ann", new Fields { ["level"] = 50 });
        await ann.Push(Chat(anns), Message("ann", 1));
        // The key is given by the push, so it is read back to build the path that ann then tries
        // to rewrite and eve to read.
        var firstMessage = $"{Chat(anns)}/{(await ann.ReadChildren(Chat(anns), new ChildQuery("t")))[0].Key}";

        (string Offence, Func<Task> Call)[] offences =
        [
            ("merges another's user", () => eve.Merge("Users", "ann", level)),
            ("updates another's user", () => eve.Update("Users", "ann", level)),
            ("ranks under another's id", () => eve.Merge("Users", "eve", new Fields { ["userID"] = "ann" })),
            ("adds a user", () => eve.Add("Users", level)),
            ("founds for another", () => eve.FoundGuild("ann")),
            ("edits another's guild", () => eve.Update("Guilds", anns, new Fields { ["guildName"] = "Mine" })),
            ("takes another's guild", () => eve.Merge("Guilds", anns, new Fields { ["hostID"] = "eve" })),
            ("hands a guild over", () => eve.Update("Guilds", eves, new Fields { ["hostID"] = "ann" })),
            ("joins another's guild", () => eve.Merge($"Guilds/{anns}/Members", "eve", level)),
            ("enrols another", () => eve.Merge($"Guilds/{eves}/Members", "ann", level)),
            ("names another's guild", () => eve.Set($"BaseInfoGuilds/{anns}", "Mine")),
            ("writes to another chat", () => eve.Push(Chat(anns), Message("eve", 2))),
            ("speaks as another", () => eve.Push(Chat(eves), Message("ann", 2))),
            ("rewrites a message", () => ann.Set(firstMessage, Message("ann", 2))),
            ("reads another chat", () => eve.ReadChildren(Chat(anns), new ChildQuery("t"))),
            ("reads another's message", () => eve.Read(firstMessage)),
            ("reads other requests", () => eve.ReadChildren(Requests(anns), new ChildQuery("c"))),
            ("asks in another guild", () => eve.UpdateChildren($"{Requests(anns)}/eve", request)),
            ("asks for another", () => eve.UpdateChildren($"{Requests(eves)}/ann", request)),
            ("pushes a request", () => eve.Push(Requests(eves), request)),
            ("writes the version", () => eve.Set(VersionNode, 7)),
        ];
        // A call that succeeds gives a null exception, which fails the pattern as well; the
        // offence is the message of the failed assertion.
        foreach (var (offence, call) in offences)
            Assert.True(await Record.ExceptionAsync(call) is DatabaseException { Error: DatabaseError.Forbidden }, offence);
        // Listening is refused by an answer in the stream rather than by a failed call, so it is
        // checked apart from the table.
        Assert.Equal(DatabaseError.Forbidden, await Inbox.OfMessages(eve, anns).NextError());

        // From here on the state is compared with what the owners wrote: the level is 50 and not
        // 999, and the chat holds ann's first message alone.
        Assert.Equal(new Fields { ["level"] = 50L }, (await eve.Get("Users", "ann"))!.Fields);
        var founded = new Fields { ["hostID"] = "ann", ["guildName"] = "Foxes", ["memberCount"] = 1L };
        Assert.Equal(founded, (await eve.Get("Guilds", anns))!.Fields);
        Assert.Empty(await eve.Query(Ranking($"Guilds/{anns}/Members")));
        Assert.Equal(Message("ann", 1), Assert.Single(await ann.ReadChildren(Chat(anns), new ChildQuery("t"))).Value);
        Assert.Null(await eve.Read(VersionNode));
    }

    [Fact]
    public async Task An_id_belongs_to_its_first_secret_which_is_neither_stored_nor_logged()
    {
        var secret = Credentials.NewSecret();
        var ann = server.Connect("ann", secret);
        var guild = await ann.FoundGuild("ann");
        await ann.Push(Chat(guild), Message("ann", 1));
        await Inbox.OfMessages(server.Connect("ann", secret), guild).Next();

        var impostor = server.Connect("ann");
        Assert.Equal(DatabaseError.Unauthenticated, await ErrorOf(() => impostor.Merge("Users", "ann", new Fields { ["level"] = 1 })));
        Assert.Equal(DatabaseError.Unauthenticated, await Inbox.OfMessages(impostor, guild).NextError());

        // Stopped before the search, so that the log and the files include what the server writes
        // while closing.
        await server.Stop();
        // An empty log would satisfy the next check without showing anything.
        Assert.NotEmpty(server.LogLines);
        Assert.DoesNotContain(server.LogLines, line => line.Contains(secret));
        // Latin-1 turns each byte into one character, so a binary database file can be searched
        // like text.
        Assert.DoesNotContain(Directory.GetFiles(server.Folder), file => File.ReadAllText(file, Encoding.Latin1).Contains(secret));
    }

    [Fact]
    public async Task Requests_that_no_game_would_send_get_a_clear_refusal()
    {
        var ann = new Credentials("ann", Credentials.NewSecret());
        await server.Connect("ann", ann.Secret).Get("Users", "ann");
        const string Write = """{"collection":"Users","id":"ann","fields":""";
        (string? Authorization, string Route, string Body, HttpStatusCode Expected)[] requests =
        [
            (null, Wire.MergeDocument, Write + """{"level":1}}""", HttpStatusCode.Unauthorized),
            (null, Wire.Live, "", HttpStatusCode.Unauthorized),
            ("Bearer ann.short", Wire.Register, "", HttpStatusCode.Unauthorized),
            (ann.Header, Wire.MergeDocument, "not json", HttpStatusCode.BadRequest),
            (ann.Header, Wire.MergeDocument, "null", HttpStatusCode.BadRequest),
            (ann.Header, Wire.MergeDocument, "{}", HttpStatusCode.BadRequest),
            (ann.Header, Wire.MergeDocument, Write + "null}", HttpStatusCode.BadRequest),
            (ann.Header, Wire.MergeDocument, Write + """{"level":null}}""", HttpStatusCode.BadRequest),
            (ann.Header, Wire.MergeDocument, Write + """{"level":1.5}}""", HttpStatusCode.BadRequest),
            (ann.Header, Wire.MergeDocument, Write + """{"level":[1]}}""", HttpStatusCode.BadRequest),
            (ann.Header, Wire.MergeDocument, Write + """{"userName":"\ud800"}}""", HttpStatusCode.BadRequest),
            (ann.Header, Wire.QueryDocuments, """{"collection":"Users","order":[null]}""", HttpStatusCode.BadRequest),
            (ann.Header, Wire.MergeDocument, Write + new string(' ', 20_000) + """{"level":1}}""", HttpStatusCode.RequestEntityTooLarge),
        ];
        using var http = new HttpClient { BaseAddress = server.Address };
        foreach (var (authorization, route, body, expected) in requests)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, route) { Content = new StringContent(body) };
            // Skips the client's own check of the header's format, so that it is the server that
            // judges the value.
            request.Headers.TryAddWithoutValidation("Authorization", authorization);
            using var response = await http.SendAsync(request);
            Assert.Equal((body, expected), (body, response.StatusCode));
            Assert.Contains("\"message\"", await response.Content.ReadAsStringAsync());
        }
        Assert.Null(await server.Connect("bob").Get("Users", "ann"));
    }

    [Fact]
    public async Task One_player_holds_at_most_32_requests_and_listeners_at_once()
    {
        var secret = Credentials.NewSecret();
        var ann = server.Connect("ann", secret);
        var guild = await ann.FoundGuild("ann");
        await ann.Push(Chat(guild), Message("ann", 1));
        var listeners = Enumerable.Range(0, 32).Select(_ => Inbox.OfMessages(server.Connect("ann", secret), guild)).ToArray();
        // Waiting for each first message makes sure that all 32 listeners are open and counted
        // before the next request comes as the 33rd.
        foreach (var inbox in listeners)
            await inbox.Next();

        // The listeners were opened through separate Connect calls with one secret, so the limit
        // goes by player; bob's request still gets through.
        Assert.Equal(DatabaseError.TooManyRequests, await ErrorOf(() => ann.Get("Users", "ann")));
        Assert.Null(await server.Connect("bob").Get("Users", "ann"));
    }

    /// <summary>
    /// A limit by player leaves others alone, while a limit by address also stops ann, who connects
    /// from the same machine as eve.
    /// </summary>
    [Theory]
    [InlineData("--player-rate", true)]
    [InlineData("--address-rate", false)]
    public async Task A_flood_is_cut_off(string limit, bool othersGetThrough)
    {
        var strict = serve([limit, "1"]);
        await strict.InitializeAsync();
        var eve = strict.Connect("eve");

        // At a rate of 1, five seconds' worth may come at once, so about five calls pass before
        // the refusal ends the loop, far short of 1,000.
        Assert.Equal(DatabaseError.TooManyRequests, await ErrorOf(async () =>
        {
            for (var i = 0; i < 1000; i++)
                await eve.Get("Users", "eve");
        }));
        Assert.Equal(othersGetThrough, await Record.ExceptionAsync(() => strict.Connect("ann").Get("Users", "ann")) is null);
        await strict.DisposeAsync();
    }
}

/// <summary>
/// Passes no store option of its own, so the data stays in SQLite.
/// </summary>
public sealed class SqliteAccessTests() : AccessTests(options => new RunningServer(options));

/// <summary>
/// The class fixture shares one cluster among the tests, while NewDatabase runs for each server
/// made, including the second one in A_flood_is_cut_off.
/// </summary>
public sealed class PostgresAccessTests(PostgresCluster cluster)
    : AccessTests(options => new RunningServer(["--postgres", cluster.NewDatabase(), .. options])), IClassFixture<PostgresCluster>;
