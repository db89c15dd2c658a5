/*
 * Maps the routes when the server is built. Nearly all are POST calls that go through Call, which
 * reads the JSON body, takes the player that Gate has proven and wraps the result in an Answer.
 * Writes go through Write, which first runs an AccessRules check and then stores what that check
 * returns. Nothing here catches exceptions: a broken rule or bad JSON travels up to Gate, which
 * answers it.
 */
using System.Text.Json;
using Gleamhollow.Platform;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Server;

/// <summary>Every HTTP call: what it reads, which rule it must pass, and what it does.</summary>
internal static class Endpoints
{
    public static void Map(WebApplication server)
    {
        var config = server.Services.GetRequiredService<FolderConfigSource>();
        var rules = server.Services.GetRequiredService<AccessRules>();

        // The game takes the time from the "date" header of this answer.
        server.MapMethods("/", [HttpMethods.Get, HttpMethods.Head], context => Reply(context, "Gleamhollow"));
        server.MapGet(Wire.Config, async context => await Reply(context, await config.FetchAsync()));
        // Gate has registered the player by the time this runs, so only an empty answer is left to
        // give.
        server.MapPost(Wire.Register, context => Reply<object>(context, null));
        MapDocuments(server, server.Services.GetRequiredService<SqlDocuments>(), rules);
        MapRealtime(server, server.Services.GetRequiredService<SqlTree>(), rules, server.Services.GetRequiredService<RemoteVersion>());
    }

    private static void MapDocuments(WebApplication server, SqlDocuments documents, AccessRules rules)
    {
        server.Call(Wire.GetDocument, (string _, DocumentAddress request) => documents.Get(request.Collection, request.Id));
        server.Call(Wire.QueryDocuments, (string _, DocumentQuery query) => documents.Query(query));
        var founding = server.Services.GetRequiredService<GuildFounding>();
        server.Call(Wire.AddDocument, (string player, NewDocument request) =>
        {
            // Found takes no collection and always adds a guild, so this check must come first: it
            // refuses every other collection, and a host other than the caller.
            AccessRules.CheckAdd(player, request);
            return founding.Found(player, request.Fields);
        });
        server.Write<DocumentWrite>(
            Wire.MergeDocument, rules.CheckWrite, write => documents.Merge(write.Collection, write.Id, write.Fields));
        server.Write<DocumentWrite>(
            Wire.UpdateDocument, rules.CheckWrite, write => documents.Update(write.Collection, write.Id, write.Fields));
    }

    private static void MapRealtime(WebApplication server, SqlTree tree, AccessRules rules, RemoteVersion version)
    {
        server.Call(Wire.ReadNode, async (string player, NodeAddress request) =>
        {
            await rules.CheckRead(player, request.Path);
            // The rule is checked first for either source. A path that RemoteVersion names is
            // answered from there and not from the tree.
            return RemoteVersion.Names(request.Path) ? (object?)await version.Read() : await tree.Read(request.Path);
        });
        server.Call(Wire.ReadChildren, async (string player, ChildrenRead request) =>
        {
            await rules.CheckRead(player, request.Path);
            return await tree.ReadChildren(request.Path, request.Query);
        });
        server.Write<NodeWrite>(Wire.PushNode, rules.CheckPush, write => tree.Push(write.Path, write.Value));
        server.Write<NodeWrite>(Wire.SetNode, rules.CheckSet, write => tree.Set(write.Path, write.Value));
        server.Write<ChildrenWrite>(Wire.UpdateNode, rules.CheckUpdate, write => tree.UpdateChildren(write.Path, write.Fields));
    }

    /// <summary>A write that passes its rule is stored as the rule returns it.</summary>
    private static void Write<TRequest>(
        this WebApplication server, string route, Func<string, TRequest, Task<TRequest>> rule, Func<TRequest, Task> write) =>
        server.Call(route, async (string player, TRequest request) =>
        {
            // The rule's result may differ from the request: for a message it carries the sender's
            // stored name in place of the one sent. Passing the request itself to the write would
            // let players choose the name shown.
            await write(await rule(player, request));
            return (object?)null;
        });

    private static void Call<TRequest, TResult>(this WebApplication server, string route, Func<string, TRequest, Task<TResult>> handle) =>
        server.MapPost(route, async context =>
        {
            // Read whole before it is parsed: parsing from the stream lets a null through where the type allows none.
            using var body = new MemoryStream();
            // A body over Kestrel's size limit throws here, and Gate answers that it is too large.
            await context.Request.Body.CopyToAsync(body, context.RequestAborted);
            // GetBuffer returns the whole backing array, which can be longer than what was
            // written, so the span stops at Length.
            var request = Wire.FromJson<TRequest>(body.GetBuffer().AsSpan(0, (int)body.Length));
            // A body that is the JSON literal null parses without error; throwing here has it
            // refused as malformed before any handler sees it.
            await Reply(context, await handle(Gate.PlayerOf(context), request ?? throw new JsonException()));
        });

    private static Task Reply<T>(HttpContext context, T? result) => context.Response.WriteAsJsonAsync(new Answer<T>(result), Wire.Json);
}
