/*
 * Checks that chat messages and requests carry the sender's own name in place of the one the
 * client sent, here Alice. The name comes from the guild's member document until the sender's
 * Users document has a userName, which then wins.
 */
using static Gleamhollow.Server.Tests.Sample;

namespace Gleamhollow.Server.Tests;

public abstract partial class AccessTests
{
    [Fact]
    public async Task A_message_and_a_request_show_the_name_of_their_senders_profile_whatever_name_they_carry()
    {
        var ann = server.Connect("ann");
        var guild = await ann.Add("Guilds", new Fields { ["hostID"] = "ann" });
        var asAlice = new Fields(Message("ann", 1)) { ["n"] = "Alice" };
        await ann.Merge($"Guilds/{guild}/Members", "ann", new Fields { ["userID"] = "ann", ["userName"] = "Ann" });
        await ann.Push(Chat(guild), asAlice);
        await ann.UpdateChildren($"{Requests(guild)}/ann", new Fields { ["n"] = "Alice", ["t"] = 1, ["c"] = 0 });
        Assert.Equal("Ann", ((Fields)(await ann.Read($"{Requests(guild)}/ann"))!)["n"]);
        await ann.Merge("Users", "ann", new Fields { ["userName"] = "Annie" });
        await ann.Push(Chat(guild), new Fields(asAlice) { ["t"] = 2L });
        await ann.Set($"{Requests(guild)}/ann", new Fields { ["n"] = "Alice", ["t"] = 2, ["c"] = 0 });

        var shown = (await ann.ReadChildren(Chat(guild), new ChildQuery("t"))).Select(message => ((Fields)message.Value)["n"]);
        // The first message keeps Ann after the profile changes to Annie: the name is fixed when
        // the message is written, not looked up when it is read.
        Assert.Equal(["Ann", "Annie"], shown);
        Assert.Equal(new Fields { ["n"] = "Annie", ["t"] = 2L, ["c"] = 0L }, await ann.Read($"{Requests(guild)}/ann"));

        // A host whose member document has not come yet has no name to show.
        var bob = server.Connect("bob");
        var bobs = await bob.Add("Guilds", new Fields { ["hostID"] = "bob" });
        Assert.Equal(DatabaseError.Forbidden, await ErrorOf(() => bob.Push(Chat(bobs), new Fields(Message("bob", 1)) { ["n"] = "Alice" })));
    }
}
