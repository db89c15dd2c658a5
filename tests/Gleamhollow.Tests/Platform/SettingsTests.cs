/*
 * Checks how settings are put together from the packaged file, environment variables and the
 * command line, and how mistakes in them are reported. Most tests go through one helper that loads
 * the packaged file with a given command line and environment. The others look at the packaged
 * settings by themselves, as they stand before anything overrides them.
 */
using System.Collections;
using Gleamhollow.Platform;

namespace Gleamhollow.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Splits at every space, so no argument here can contain one. Without a given environment an
    /// empty one is used, which keeps the variables of the machine out of the tests.
    /// </summary>
    private static AppSettings Load(string commandLine, Hashtable? environment = null) =>
        SettingsLoader.Load(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), environment ?? [], commandLine.Split(' '));

    [Fact]
    public void PackagedSettingsNameNoOutsideHost()
    {
        var settings = SettingsLoader.Packaged();

        Assert.False(settings.UsesWebTime);
        Assert.Equal("localhost", WebAddress.HostOf(Assert.Single(settings.SiteList)));
        // Searches the raw text, so an address in any setting is caught, not just in the two read
        // above.
        Assert.DoesNotContain("://", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "appsettings.json")));
    }

    /// <summary>Files and records sealed by other programs open only with these.</summary>
    [Fact]
    public void PackagedPassPhrasesAreThoseThatOtherProgramsSealWith()
    {
        var settings = SettingsLoader.Packaged();
        (string Name, string Phrase)[] expected =
        [
            ("PlayerData", "brewfizzle"), ("PlayerSettings", "brewfizzle"), ("TimeEndInfinity", "wobblenutes"),
            ("CurrentPeakBuffet", "pzxcvbmnY&%*^3qtyui"), ("DataUnlock", "mugsVelt@r"), ("DataBuyItemWithCoin", "mugsVelt@r"),
            ("DataBuyContinue", "tarpV@stLo@?"), ("DataConfigPeakBuffet", "tarpV@stLo@?"), ("Levels", "T@ki@Fe^oruzW"),
        ];

        Assert.Equal(expected, expected.Select(entry => (entry.Name, settings.PassPhrase(entry.Name))));
    }

    [Fact]
    public void CommandLineBeatsEnvironmentWhichBeatsTheFile()
    {
        // The data folder is set in both places to show which wins. "ads:bannerUnit" differs in
        // case from the property and still reaches it, and nothing after the equals sign means an
        // empty value, not a missing one.
        var settings = Load("--data-dir chosen --test-mode --set ads:bannerUnit=", new Hashtable
        {
            ["GLEAMHOLLOW_DataDir"] = "overruled",
            ["GLEAMHOLLOW_SITES"] = "http://127.0.0.1:8080, https://b.example",
            ["GLEAMHOLLOW_PassPhrases__PlayerData"] = "other",
            ["GLEAMHOLLOW_SOMETHING_ELSE"] = "ignored",
        });

        Assert.Equal(("chosen", true, ""), (settings.DataDir, settings.TestMode, settings.Ads.BannerUnit));
        // The blank after the comma is dropped from the second address, and the port from the
        // first.
        Assert.Equal(["127.0.0.1", "b.example"], settings.SiteList.Select(WebAddress.HostOf));
        // A double underscore in a variable's name leads into a group of settings. Only the named
        // entry changes; its neighbour keeps the value from the file.
        Assert.Equal(("other", "lượmKhoaĐẹpx!"), (settings.PassPhrase("PlayerData"), settings.PassPhrase("DataConfigChristmas")));
    }

    [Fact]
    public void TheTestClockStartsWhereItIsSetAndRunsOn()
    {
        var settings = Load("--test-mode --set TestClock=2026-06-10T12:00:00");
        var clock = new StartedClock(settings.TestClock!.Value);

        var now = clock.GetUtcNow();
        // The clock runs on from its start, so the reading may be a little later, here up to 5
        // seconds on a slow machine, but not earlier.
        Assert.InRange(now - new DateTimeOffset(2026, 6, 10, 12, 0, 0, TimeSpan.Zero), TimeSpan.Zero, TimeSpan.FromSeconds(5));
        // Local time must equal UTC whatever zone the machine is in.
        Assert.Equal(TimeSpan.Zero, clock.GetLocalNow().Offset);
        Assert.Null(Load("--test-mode").TestClock);
    }

    /// <summary>
    /// The last two rows differ in what is wrong: one has test mode but a badly formed time, the
    /// other a good time without test mode.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "Unknown option --frobnicate")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--set Ads:Nothing=1", "no setting Ads:Nothing")]
    [InlineData("--server file:///etc/passwd", "not an http or https address")]
    [InlineData("--test-mode --set TestClock=10/06/2026", "is not a time of the form yyyy-MM-ddTHH:mm:ss")]
    [InlineData("--set TestClock=2026-06-10T12:00:00", "only in test mode")]
    public void AMistakeGivesOneClearLine(string commandLine, string expected)
    {
        var message = Assert.Throws<SettingsException>(() => Load(commandLine)).Message;

        Assert.Contains(expected, message);
        Assert.DoesNotContain('\n', message);
    }
}
