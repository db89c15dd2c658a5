/*
 * Checks what the server keeps true of guilds whatever a client asks. One test founds guilds for
 * the same player in turn and at once, and finds only one left, with the data of the first out of
 * reach. The other writes member counts and level sums on both sides of their limits, as plain
 * values and as increments.
 */
using static Gleamhollow.Server.Tests.Sample;

namespace Gleamhollow.Server.Tests;

public abstract partial class AccessTests
{
    [Fact]
    public async Task A_player_hosts_one_guild_at_a_time_and_founding_another_retires_the_one_before()
    {
        var secret = Credentials.NewSecret();
        var ann = server.Connect("ann", secret);
        var first = await ann.FoundGuild("ann", "Foxes");
        await ann.Set($"BaseInfoGuilds/{first}", "Foxes");
        await ann.Push(Chat(first), Message("ann", 1));
        await ann.UpdateChildren($"{Requests(first)}/ann", new Fields { ["n"] = "ann", ["t"] = 1, ["c"] = 0 });
        var bobs = await server.Connect("bob").FoundGuild("bob", "Crows");

        await ann.FoundGuild("ann", "Owls");
        // Six foundings race for one player, so the retiring must also hold between requests that
        // overlap.
        var atOnce = await Task.WhenAll(Range(0, 6).Select(_ =>
            server.Connect("ann", secret).Add("Guilds", new Fields { ["hostID"] = "ann", ["memberCount"] = FieldValue.Increment(1) })));

        var suggested = (await ann.Query(new DocumentQuery("Guilds").WhereLessThan("memberCount", 50))).Select(guild => guild.Id).ToList();
        Assert.Equal(2, suggested.Count);
        Assert.Contains(bobs, suggested);
        // Single throws if ann has more than one guild here, and Owls is not among atOnce, so this
        // also shows that Owls was retired.
        Assert.Contains(suggested.Single(guild => guild != bobs), atOnce);
        Assert.Null(await ann.Get("Guilds", first));
        Assert.Null(await ann.Get($"Guilds/{first}/Members", "ann"));
        Assert.Null(await ann.Read($"BaseInfoGuilds/{first}"));
        Assert.Equal(DatabaseError.Forbidden, await ErrorOf(() => ann.ReadChildren(Chat(first), new ChildQuery("t"))));
    }

    [Fact]
    public async Task Shared_levels_and_guild_counts_stay_within_what_the_game_can_reach_and_sums_do_too()
    {
        const int Highest = CollectionLayout.HighestLevel, Capacity = CollectionLayout.GuildCapacity;
        var documents = server.Connect("ann");
        // As the game founds a guild and uploads a player at its very last level.
        var founded = new Fields { ["hostID"] = "ann", ["memberCount"] = FieldValue.Increment(1), ["allLevel"] = FieldValue.Increment(Highest) };
        var guild = await documents.Add("Guilds", founded);
        await documents.Merge("Users", "ann", new Fields { ["level"] = Highest });

        // The guild starts at 1 member and a sum of Highest, so an increment by Capacity ends at
        // Capacity + 1 and one by -2 ends at -1. The last entry pairs a refused sum with a
        // reqLevel, which must then not be stored either.
        Fields[] beyond =
        [
            new() { ["memberCount"] = -1_000_000_000_000_000 }, new() { ["memberCount"] = Capacity + 1 },
            new() { ["memberCount"] = FieldValue.Increment(Capacity) }, new() { ["memberCount"] = FieldValue.Increment(-2) },
            new() { ["allLevel"] = 1_000_000_000_000_000 }, new() { ["allLevel"] = -1 }, new() { ["allLevel"] = Capacity * Highest + 1 },
            new() { ["reqLevel"] = 1, ["allLevel"] = FieldValue.Increment(Capacity * Highest) },
        ];
        foreach (var fields in beyond)
            Assert.Equal(DatabaseError.Malformed, await ErrorOf(() => documents.Update("Guilds", guild, fields)));
        // The level is already Highest, so an increment of 1 goes one past it.
        foreach (var level in new object[] { 0, Highest + 1, FieldValue.Increment(1) })
            Assert.Equal(DatabaseError.Malformed, await ErrorOf(() => documents.Merge("Users", "ann", new Fields { ["level"] = level })));
        Assert.Equal(DatabaseError.Malformed, await ErrorOf(() => documents.Add("Guilds", new Fields(founded) { ["memberCount"] = -5 })));

        Assert.Equal(new Fields { ["hostID"] = "ann", ["memberCount"] = 1L, ["allLevel"] = (long)Highest }, (await documents.Get("Guilds", guild))!.Fields);
        Assert.Equal(new Fields { ["level"] = (long)Highest }, (await documents.Get("Users", "ann"))!.Fields);
        // Both limits are inclusive: exactly Capacity and Capacity * Highest are accepted.
        await documents.Update("Guilds", guild, new Fields { ["memberCount"] = Capacity, ["allLevel"] = Capacity * Highest });
    }
}
