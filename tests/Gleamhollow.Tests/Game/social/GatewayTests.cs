/*
 * Calls FirestoreManager directly, with little use of the pages, and checks the profile, pictures,
 * country lookup, uploads, failing calls and conversion. The manager is a shared static instance,
 * so each test starts a TestGame before using it and disposes the game at the end. Calls that ask
 * the database go through game.Do, and their effects are checked once Step has let the answers
 * arrive.
 */
using System.Text;
using Omvik.Firestore;
using Omvik.Rank;
using Fields = System.Collections.Generic.Dictionary<string, object>;

namespace Gleamhollow.Tests;

public sealed class GatewayTests
{
    /// <summary>
    /// A property and not a field, so that it reads the current instance again after a restart.
    /// </summary>
    private static FirestoreManager Gateway => FirestoreManager.instance;

    [Fact]
    public void The_profile_is_drawn_once_and_outlasts_a_restart()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(30));
        var drawn = (Gateway.UserName, Gateway.LocalAvtID, Gateway.UserGuildAvtID);
        // Eight digits with no leading zero, such as User12345678.
        Assert.Matches(@"^User[1-9]\d{7}$", drawn.UserName);
        Assert.InRange(drawn.LocalAvtID, 1, 5);
        Assert.InRange(drawn.UserGuildAvtID, 1, 10);

        // The phone now reports France, yet the country kept from the first start must win.
        game.Device.Device.Country = new("FR", "France");
        game.Restart();
        Assert.Equal(drawn, (Gateway.UserName, Gateway.LocalAvtID, Gateway.UserGuildAvtID));
        Assert.Equal("US-United States", Gateway.MyCountry);
    }

    [Fact]
    public void Pictures_come_in_number_order_and_a_country_without_a_flag_gets_the_unknown_one()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(30));
        // The list counts from 0 and the pictures from 1, so item 0 has to be the very sprite that
        // "1" gives.
        Assert.All(Gateway.GetAllAvtGuild().Index(), logo => Assert.Same(Gateway.GetAvtGuild($"{logo.Index + 1}"), logo.Item));
        Assert.InRange(Gateway.GetAllAvtGuild().Count, 10, int.MaxValue);
        Assert.Equal("NationFlags/VN", Gateway.GetNationFlag("VN")!.Name);
        Assert.Equal("NationFlags/0.Unknow", Gateway.GetNationFlag("ZZ")!.Name);
    }

    [Fact]
    public void The_country_is_looked_up_until_the_service_knows_it_and_keeps_its_whole_name()
    {
        const string Route = "/json/?fields=status,country,countryCode";
        using var site = new LoopbackSite();
        site.Files[Route] = Encoding.UTF8.GetBytes("""{"status":"fail"}""");
        // Authority is the host with its port and without the scheme; the port is needed to reach
        // the loopback site.
        using var game = TestGame.Start(GameSetup.AtLevel(30) with
        {
            Device = phone => phone.Settings = phone.Settings with { GeolocationHost = new Uri(site.Address).Authority },
        });
        // A second request shows that the lookup goes on after a failed answer.
        game.Until(() => site.RequestedPaths.Count == 2);
        Assert.Null(Gateway.CurrentCountryInfo());

        site.Files[Route] = Encoding.UTF8.GetBytes("""{"status":"success","country":"Guinea-Bissau","countryCode":"GW"}""");
        game.Until(() => Gateway.MyCountry != "");
        // Code and name are kept joined by a hyphen, as in US-United States, so splitting at every
        // hyphen would cut this name to Guinea.
        Assert.Equal(["GW", "Guinea-Bissau"], Gateway.CurrentCountryInfo()!);
    }

    [Fact]
    public void An_upload_sends_what_has_a_value_and_recreates_a_document_that_has_gone()
    {
        // The preference is set although Users holds no document for this player, so the first
        // upload has to create one.
        using var game = TestGame.Start(GameSetup.AtLevel(30).Prepared(() => Phone.Prefs.SetInt("pushUserID", 1)));
        game.Do(() => Gateway.UploadUser(new User { userName = "Ann", level = 50, idAvt = 2 }));
        game.Step(3);
        // Sets the level alone; the name and picture from the first upload must survive.
        game.Do(() => Gateway.UploadUser(new User { level = 51 }));
        game.Step(3);

        var stored = game.Stored("Users", Gateway.UserID)!;
        Assert.Equal(["idAvt", "lastLogin", "level", "levelPassDate", "userID", "userName"], stored.Keys.Order(StringComparer.Ordinal));
        Assert.Equal((Gateway.UserID, "Ann", 51L), ((string)stored["userID"], (string)stored["userName"], (long)stored["level"]));
    }

    [Fact]
    public void What_has_nothing_to_ask_for_fails_through_its_callback()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(30));
        var failures = 0;
        void Fail() => failures++;
        game.Do(() =>
        {
            Gateway.LoadLeaderBoard(10, RankType.Player_Weekly, null, _ => { }, Fail);
            Gateway.LoadLeaderBoard(10, RankType.Player_Guild, null, _ => { }, Fail);
            Gateway.LoadLeaderBoard(10, RankType.Player_Guild, null, _ => { }, Fail, guildID: "a/Members/b");
            Gateway.UpdateConfigGuild(new Fields { ["reqLevel"] = 1 }, null, Fail);
            Gateway.GetInfoBaseGuild("missing", _ => { }, Fail);
            Gateway.SearchUser("Nobody", _ => { }, Fail);
        });
        // Six calls give six failures but one query, so at least five are turned down without
        // querying.
        game.Step(2);
        Assert.Equal(6, failures);
        Assert.Single(game.Device.Databases.Queries);
    }

    [Fact]
    public void Conversion_takes_text_forms_and_leaves_out_a_date_that_is_none()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(30));
        // Text is accepted for flags, numbers and dates, with the month first: 03/01/2026 is 1
        // March. The number 5 is no date, so creatDate keeps its default.
        var guild = FirestoreManager.ConvertGuidFromDictionary(
            new Fields { ["guildType"] = "true", ["allLevel"] = "77", ["levelPassDate"] = "03/01/2026 12:30:00", ["creatDate"] = 5L });

        Assert.Equal(new Guild { guildType = true, allLevel = 77, levelPassDate = new DateTime(2026, 3, 1, 12, 30, 0) }, guild);
        // The comparison is exact: "true" counts as true, "True" does not.
        Assert.False(FirestoreManager.ConvertGuidFromDictionary(new Fields { ["guildType"] = "True" }).guildType);
    }
}
