/*
 * Sends the server wrongly shaped calls and checks that it refuses them properly. GameCalls gives
 * good bodies, and Mutations derives the damaged ones through Members, which lists the places to
 * damage, and Changed, which applies one change to a copy. Post sends each as raw HTTP, so that a
 * body can take any shape. Two further tests cover null members of a query and a listener that
 * sends null for its watch.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Gleamhollow.Server.Tests;

public abstract partial class AccessTests
{
    /// <summary>
    /// Shared by all mutations, so a value is cloned before it goes into a tree: a JsonNode can
    /// have only one parent. Some of these match the kind they replace, such as 5 becoming 1, so a
    /// mutated call may still succeed.
    /// </summary>
    private static readonly JsonNode?[] OtherKinds = [null, 1, 1.5, "x", true, new JsonArray(), new JsonObject()];

    [Fact]
    public async Task A_member_of_any_call_that_is_null_missing_or_of_another_kind_gets_a_refusal_and_never_a_fault()
    {
        var ann = new Credentials("ann", Credentials.NewSecret());
        var guild = await server.Connect("ann", ann.Secret).FoundGuild("ann");
        using var http = new HttpClient { BaseAddress = server.Address };
        http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", ann.Header);
        foreach (var (route, sample) in GameCalls(guild))
        {
            // The unchanged call must succeed first; otherwise the refusals of its mutations would
            // prove nothing. The route is in both tuples so that a failure names it.
            Assert.Equal((route, HttpStatusCode.OK), (route, (await Post(http, route, sample)).Status));
            foreach (var body in Mutations(JsonNode.Parse(sample)!))
            {
                var (status, answer) = await Post(http, route, body);
                if (status == HttpStatusCode.OK)
                    continue;
                Assert.True(status is HttpStatusCode.BadRequest or HttpStatusCode.Forbidden or HttpStatusCode.NotFound, $"{body}: {status}");
                // The number in the error body must repeat the HTTP status; the body is in both
                // tuples to show which mutation failed.
                Assert.Equal((body, (int)status), (body, JsonSerializer.Deserialize<JsonElement>(answer).GetProperty("error").GetInt32()));
            }
        }
    }

    [Theory]
    [InlineData("""{"collection":"Users","order":null}""")]
    [InlineData("""{"collection":"Guilds","filter":{"field":"memberCount","lessThan":50},"order":null}""")]
    public async Task A_query_with_a_null_member_is_malformed(string body)
    {
        var ann = new Credentials("ann", Credentials.NewSecret());
        // An id belongs to the first secret that uses it, so ann calls once through the client
        // before the raw request carries her credentials.
        await server.Connect("ann", ann.Secret).Get("Users", "ann");
        using var http = new HttpClient { BaseAddress = server.Address };
        http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", ann.Header);

        var (status, answer) = await Post(http, Wire.QueryDocuments, body);
        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.Equal(400, JsonSerializer.Deserialize<JsonElement>(answer).GetProperty("error").GetInt32());
    }

    [Fact]
    public async Task A_listener_that_names_nothing_is_refused_as_malformed()
    {
        var ann = new Credentials("ann", Credentials.NewSecret());
        await server.Connect("ann", ann.Secret).Get("Users", "ann");
        await using var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(server.Address, Wire.Live), HttpTransportType.WebSockets, options =>
            {
                // SignalR lets a client skip negotiation only when WebSockets is its sole
                // transport, as chosen above.
                options.SkipNegotiation = true;
                options.Headers["Authorization"] = ann.Header;
            })
            .AddJsonProtocol(options => options.PayloadSerializerOptions = Wire.Json)
            .Build();
        await hub.StartAsync();

        var answers = new List<WatchResult>();
        // The null goes over as the method's one argument. The loop ends by itself because the hub
        // closes the stream after a refusal.
        await foreach (var answer in hub.StreamAsync<WatchResult>(Wire.LiveMethod, null))
            answers.Add(answer);
        Assert.Equal(DatabaseError.Malformed, Assert.Single(answers).Refusal?.Error);
    }

    /// <summary>Each call of the game, as the game words it.</summary>
    private static IEnumerable<(string Route, string Body)> GameCalls(string guild)
    {
        const string ByLevel = """[{"field":"level","descending":true},{"field":"levelPassDate","descending":false}]""";
        (string, string)[] calls =
        [
            (Wire.GetDocument, """{"collection":"Users","id":"ann"}"""),
            (Wire.MergeDocument, """{"collection":"Users","id":"ann","fields":{"level":5,"levelPassDate":{"$serverTime":true}}}"""),
            (Wire.UpdateDocument, """{"collection":"Guilds","id":"GUILD","fields":{"reqLevel":5}}"""),
            (Wire.QueryDocuments, """{"collection":"Users","order":BY_LEVEL,"limit":5,"after":{"id":"b","fields":{"level":5,"levelPassDate":{"$time":5}}}}"""),
            (Wire.QueryDocuments, """{"collection":"Guilds","filter":{"field":"memberCount","lessThan":50},"after":{"id":"b","fields":{"memberCount":1}}}"""),
            (Wire.QueryDocuments, """{"collection":"Users","filter":{"field":"country","equalTo":"VN"},"order":BY_LEVEL}"""),
            (Wire.ReadNode, """{"path":"BaseInfoGuilds/GUILD"}"""),
            (Wire.SetNode, """{"path":"BaseInfoGuilds/GUILD","value":"Foxes"}"""),
            (Wire.ReadChildren, """{"path":"Guilds/GUILD/Messages","query":{"orderByChild":"t","startAt":0,"limitToLast":20}}"""),
            (Wire.PushNode, """{"path":"Guilds/GUILD/Messages","value":{"title":"Message","t":5,"i":"ann","n":"Ann","a":1,"m":"Hi"}}"""),
            (Wire.UpdateNode, """{"path":"Guilds/GUILD/Request Heart/ann","fields":{"n":"Ann","t":5,"c":0}}"""),
            // Last: a founding retires the guild that the calls above use.
            (Wire.AddDocument, """{"collection":"Guilds","fields":{"hostID":"ann","memberCount":{"$increment":1},"creatDate":{"$serverTime":true}}}"""),
        ];
        // Replace is case-sensitive, so GUILD is filled in while the collection name Guilds stays
        // as it is.
        return calls.Select(call => (call.Item1, call.Item2.Replace("GUILD", guild).Replace("BY_LEVEL", ByLevel)));
    }

    /// <summary>The body with one member at a time left out, made null, or given a value of another kind.</summary>
    private static IEnumerable<string> Mutations(JsonNode body)
    {
        // Seven replacements for each member, and one removal if it belongs to a map: {"path":"x"}
        // gives eight bodies. The root itself is not replaced.
        foreach (var path in Members(body, []))
        {
            foreach (var other in OtherKinds)
            {
                yield return Changed(body, path, parent =>
                {
                    // Assigning null here writes a JSON null, which differs from the member being
                    // absent; the removal below covers that.
                    if (path[^1] is string name)
                        parent[name] = other?.DeepClone();
                    else
                        parent[(int)path[^1]] = other?.DeepClone();
                });
            }
            if (path[^1] is string member)
                yield return Changed(body, path, parent => parent.AsObject().Remove(member));
        }
    }

    /// <summary>The path of every member below the node: names of map members and places in lists.</summary>
    private static IEnumerable<object[]> Members(JsonNode? node, object[] path)
    {
        // Plain values and null have no members, which ends the recursion. For {"a":[5]} the walk
        // gives ["a"] and then ["a",0].
        var children = node switch
        {
            JsonObject map => map.Select(member => ((object)member.Key, member.Value)),
            JsonArray list => list.Select((child, place) => ((object)place, child)),
            _ => [],
        };
        foreach (var (step, child) in children.ToList())
        {
            object[] here = [.. path, step];
            yield return here;
            foreach (var deeper in Members(child, here))
                yield return deeper;
        }
    }

    private static string Changed(JsonNode body, object[] path, Action<JsonNode> change)
    {
        var parent = body.DeepClone();
        var copy = parent;
        // Stops one step short of the end, as a change needs the container of the member: order,
        // 0, field leads to the first entry of order. Meanwhile copy still holds the root, which
        // is what gets written out.
        foreach (var step in path[..^1])
            parent = step is string name ? parent[name]! : parent[(int)step]!;
        change(parent);
        return copy.ToJsonString();
    }

    private static async Task<(HttpStatusCode Status, string Answer)> Post(HttpClient http, string route, string body)
    {
        using var response = await http.PostAsync(route, new StringContent(body));
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
