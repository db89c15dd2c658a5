/*
 * Checks what reaches storage and what a start makes of it: ordinary saves, damaged files and
 * preferences, foreign locales, pending grants, crashes between writes and unusable remote
 * records. A typical test prepares the phone's storage, starts a game on it and compares Manager's
 * values with what OnDisk reads back. Damage must cost no more than the record it is in: the game
 * falls back to a good copy, a default or packaged data and still starts. DyingDisk simulates the
 * crash by dropping writes after a set number.
 */
using System.Globalization;
using System.Text;
using Gleamhollow.Platform;

namespace Gleamhollow.Tests;

public sealed class SavingTests
{
    private static Manager Player => Manager.instance;

    [Fact]
    public void A_save_from_another_program_is_loaded_and_written_back_as_a_bare_envelope()
    {
        using var folder = new TempFolder();
        // The line break at the end has to be tolerated on reading.
        File.WriteAllText(folder["PlayerData.txt"], EnvelopeTests.ForeignPlayer + "\n");
        using var game = BareScene.Start(new GameSetup { Device = phone => phone.Files = new DiskFileStore(folder.Path) });
        Assert.Equal((42, 1250, 3), (Player.Level, Player.Coin, Player.Heart));

        Player.Coin++;
        game.Quit();

        // Reads raw bytes because ReadAllText would silently drop a byte order mark. Here one
        // would turn into characters that are not Base64, and decryption would fail.
        var written = Encoding.ASCII.GetString(File.ReadAllBytes(folder["PlayerData.txt"]));
        Assert.StartsWith("""{"Level":42,"LevelMiniGame":1,"Coin":1251,""", MaHoaString.Decrypt(written, "brewfizzle"));
    }

    [Fact]
    public void Changes_are_saved_together_within_a_second_and_at_once_on_a_pause()
    {
        using var game = BareScene.Start();
        Player.Coin = 10;
        game.Run(0.9);
        // The second change at 0.9 seconds does not put the save off: it is due one second after
        // the first, so 20 is on disk at 1.1 seconds.
        Player.Coin = 20;
        Assert.Equal(0, game.OnDisk<PlayerData>("PlayerData").Coin);
        game.Run(0.2);
        Assert.Equal(20, game.OnDisk<PlayerData>("PlayerData").Coin);

        // With the file gone, a 30 can only come from the write made by the pause.
        game.Device.Files.Delete("PlayerData.txt");
        Player.Coin = 30;
        game.World.Pause();
        Assert.Equal(30, game.OnDisk<PlayerData>("PlayerData").Coin);
    }

    [Theory]
    [InlineData("noise", true, 7)]
    [InlineData("", true, 7)]
    [InlineData("noise", false, 1)]
    [InlineData("", false, 1)]
    public void A_damaged_save_gives_way_to_the_last_good_copy_or_a_new_record(string damage, bool hasCopy, int level)
    {
        using var game = BareScene.Start(new GameSetup().Prepared(() =>
        {
            // Save also leaves the good copy, and the write after it damages just the main file.
            if (hasCopy)
                new SavedRecord<PlayerData>("PlayerData").Save(new PlayerData { Level = 7 });
            Phone.Saves.Write("PlayerData.txt", damage);
        }));

        Assert.Equal(level, Player.Level);
        // The recovered record is already written back at the start, without waiting for a change.
        // Damaged text is kept under a new name, but an empty file has nothing worth keeping.
        Assert.Equal(level, game.OnDisk<PlayerData>("PlayerData").Level);
        Assert.Equal(damage != "", game.Device.Files.Exists("PlayerData.txt.damaged-1"));
    }

    [Fact]
    public void Noise_in_every_other_record_does_not_stop_the_start()
    {
        string[] keys = ["CurrentPeakBuffet", "timeZone", "FirstLoginDay", "FirstLoginWeek", "FirstLoginGameDay"];
        var player = new PlayerData { Level = 30, Heart = 4, timeToStartRecovery = "noise" };
        using var game = BareScene.Start(new GameSetup { Player = player }.Prepared(() =>
        {
            Phone.Saves.Write("PlayerSettings.txt", "noise");
            Phone.Saves.Write("TimeEndInfinity.txt", "noise");
            Phone.Prefs.SetInt("retention", 3);
            Array.ForEach(keys, key => Phone.Prefs.SetString(key, "noise"));
        }));
        // The time records are read during MyTime's start, so the checks have to wait for its end.
        game.Until(() => MyTime.instance.isDoneStart);

        // An unreadable recovery start counts as a recovery beginning now: one heart is missing,
        // hence 1800 seconds.
        Assert.Equal((-1, false, 1800), (Player.GetCurrentPeakBuffet(), Player.IsInfinityHeart(), Player.GetSecondsToFullHeart()));
        // The streak's damage reads as no tier, and stays where it is until the next level writes one.
        Assert.Equal("noise", Phone.Prefs.GetString(keys[0]));
        // Each damaged preference is set aside under a new key.
        Assert.All(keys[1..], key => Assert.Equal("noise", Phone.Prefs.GetString(key + ".damaged-1")));
    }

    /// <summary>The last good copy of the preferences holds the tier before the damage, which the streak may not go back to.</summary>
    [Theory]
    [InlineData("noise", null)]
    [InlineData(null, "three")]
    public void A_damaged_streak_reads_as_none_and_not_as_an_earlier_tier(string? text, string? sealedText)
    {
        using var game = TestGame.Start(GameSetup.AtLevel(30));
        game.Do(() =>
        {
            for (var win = 0; win < 3; win++)
                Player.AddPeakBuffet(isRemove: false);
            // The first flush puts tier 2 on disk, so an earlier good value exists when the second
            // one stores the damage.
            Phone.Prefs.Flush();
            Phone.Prefs.SetString("CurrentPeakBuffet", text ?? MaHoaString.Encrypt(sealedText!, Phone.PassPhrase("CurrentPeakBuffet")));
            Phone.Prefs.Flush();
        });
        game.Restart();

        Assert.Equal((-1, null), (Player.GetCurrentPeakBuffet(), Player.GetPeakBuffet()));
        game.Do(() => Player.AddPeakBuffet(isRemove: false));
        // From no tier the next win gives 0; a return to the old tier would have given 2.
        Assert.Equal(0, Player.GetCurrentPeakBuffet());
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void What_is_stored_does_not_depend_on_the_locale(string locale)
    {
        // The culture belongs to the thread, which later tests may share, so it is put back even
        // when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        try
        {
            using var game = BareScene.Start(new GameSetup().On(2026, 12, 18));
            game.Until(() => MyTime.instance.isDoneStart);
            Player.AddInfinityBooster(InfinityBooster.InfinityClock, 30);
            // Called for its side effect: with nothing stored, reading the tier writes -1, which
            // is checked below.
            Player.GetCurrentPeakBuffet();

            Assert.Equal("18/12/2026 12:30:00", game.OnDisk<TimeEndInfinity>("TimeEndInfinity").TimeEndInfinityClock);
            Assert.Equal(("18/12/2026 00:00:00", "+00:00"), (Phone.Prefs.GetString("FirstLoginWeek"), Phone.Prefs.GetString("timeZone")));
            Assert.Equal("-1", MaHoaString.Decrypt(Phone.Prefs.GetString("CurrentPeakBuffet"), Phone.PassPhrase("CurrentPeakBuffet")));
            Assert.Contains("\"float_value\":-2.5", Json.Write(new Parameter("key", -2.5f)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_grant_is_credited_once_by_its_animation_or_by_the_close()
    {
        using var game = BareScene.Start();
        var landed = PendingGrant.Of(new Reward(Item.Coin, 1));
        var inFlight = PendingGrant.Of(new Reward(Item.Coin, 10));
        PendingGrant.Of(new Reward(Item.Coin, 100)).Cancel();
        // This grant makes another when credited, so closing has to go on until no grant is left.
        PendingGrant.Of(() => PendingGrant.Of(new Reward(Item.Coin, 1000)));
        landed.Credit();
        landed.Credit();
        game.Leave(TimeSpan.FromMinutes(1));
        // Of 1, 10, 100 and 1000 coins only the landed 1 counts so far; its second credit is
        // ignored, and a pause credits nothing.
        Assert.Equal(1, Player.Coin);

        game.Quit();
        inFlight.Credit();

        // Closing adds 10 and the nested 1000 to the 1, while the cancelled 100 stays out. The
        // late credit finds its grant already used.
        Assert.Equal(1011, game.OnDisk<PlayerData>("PlayerData").Coin);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void A_claim_and_its_reward_both_survive_a_crash_or_neither_does(int writesBeforeCrash, bool survives)
    {
        var disk = new DyingDisk();
        using (var dying = BareScene.Start(new GameSetup { Device = phone => phone.Files = disk }))
        {
            dying.Until(() => MyTime.instance.isDoneStart);
            // Writes still waiting from the start go out now, so the allowance is spent on those
            // of the claim alone.
            dying.Platform.Flush();
            disk.WritesLeft = writesBeforeCrash;
            // The first write is the journal holding both changes. With no write neither survives;
            // with one or more the next start can complete both from the journal, even if the
            // records themselves were not reached.
            MySave.Together(() =>
            {
                Player.Coin += 50;
                Phone.Prefs.SetInt("Claimed", 1);
            });
        }

        // The second game uses the contents directly, without a limit on writes, so that it can
        // finish the recovery and remove the journal.
        using var game = BareScene.Start(new GameSetup { Device = phone => phone.Files = disk.Contents });
        Assert.Equal((survives, survives), (Player.Coin == 50, Phone.Prefs.HasKey("Claimed")));
        Assert.False(disk.Exists(SaveFiles.Journal));
    }

    [Theory]
    [InlineData("DataBuyContinue", null)]
    [InlineData("DataBuyContinue", "[{")]
    [InlineData("DataBuyContinue", """[{"dataBuyContinues":[]}]""")]
    [InlineData("DataBuyItemWithCoin", "[null]")]
    public void An_unusable_remote_record_gives_way_to_the_packaged_one(string key, string? json)
    {
        using var game = BareScene.Start(new GameSetup
        {
            Device = phone =>
            {
                phone.RemoteValues["DataUnlock"] = MaHoaString.Encrypt("""{"levelUnlock_Guild":77}""", "mugsVelt@r");
                phone.RemoteValues[key] = json == null ? "noise" : MaHoaString.Encrypt(json, phone.Settings.PassPhrase(key));
            },
        });

        // The other remote record is sound and still applies, so the fallback is made for each
        // record separately.
        Assert.Equal(77, Player.Unlocks.levelUnlock_Guild);
        Assert.Same(Player.dataBuyContinues![1].dataBuyContinues![^1], Player.GetDataBuyContinue(9, isEndTime: false));
        Assert.Equal(360, Player.FindPrice(Item.Magnet)!.priceCoin);
        Assert.Contains(game.Log, line => line.StartsWith($"Không thể Convert {key}", StringComparison.Ordinal));
    }

    /// <summary>After so many writes nothing more reaches it, as when the process is killed.</summary>
    private sealed class DyingDisk : IFileStore
    {
        public MemoryFileStore Contents { get; } = new();
        public int WritesLeft { get; set; } = int.MaxValue;

        public bool Exists(string name) => Contents.Exists(name);
        public byte[]? Read(string name) => Contents.Read(name);
        public IReadOnlyList<string> List() => Contents.List();
        public string PathOf(string name) => Contents.PathOf(name);
        public void Write(string name, byte[] content, string? keepOldAs = null) => IfAlive(() => Contents.Write(name, content, keepOldAs));
        public void Move(string name, string newName) => IfAlive(() => Contents.Move(name, newName));
        public void Delete(string name) => IfAlive(() => Contents.Delete(name));

        private void IfAlive(Action write)
        {
            // Moves and deletes use up the allowance as well as writes. Once it is spent, calls
            // return normally and change nothing, so the game does not notice the crash.
            if (WritesLeft-- > 0)
                write();
        }
    }
}
