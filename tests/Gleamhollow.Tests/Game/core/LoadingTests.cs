/*
 * Covers the way from launch to the main scene: the loading screen, the network check that can
 * hold it, and the choice of language. Most tests use TestGame or BareScene with a changed phone.
 * The slow look-up test builds its world by hand, because it must decide itself when background
 * results are delivered. The scene index tells whether loading is finished, and
 * ConnectInternetManager holds the latest view of the network.
 */
using System.Globalization;
using Gleamhollow.Platform;
using Quenlow.Bridge;

namespace Gleamhollow.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void Without_a_network_the_game_loads_and_runs_on_its_packaged_records()
    {
        using var game = TestGame.Launch(new GameSetup { Device = phone => phone.Online = false });
        game.Run(3);
        Assert.Equal(LoadingScene.Index, game.World.Scenes.ActiveIndex);

        // Manager may not exist yet while the loading scene is active, hence the access that
        // allows null.
        game.Until(() => Manager.instanceOrNull?.dataUnlock != null, seconds: 2);
        Assert.False(game.IsShown("No Internet/Popup"));
    }

    [Fact]
    public void The_gate_holds_the_loading_screen_until_a_check_finds_the_network()
    {
        using var game = TestGame.Launch(new GameSetup { Device = phone => phone.Online = false });
        game.Until(() => RemoteRecord.IsReady);
        game.Step(2);
        // This flag turns the gate on. The test above leaves it alone and gets past loading
        // offline without a pop-up.
        BridgeController.instance.CanCheckInternet = true;
        game.Click("No Internet/CheckAgain");
        game.Run(8);
        // The bar is full, yet the scene does not change while the check fails.
        Assert.Contains("100%", game.Texts());

        game.Device.Online = true;
        // No further click is made: a check that the game makes on its own has to find the network
        // and close the pop-up.
        game.Until(() => game.World.Scenes.ActiveIndex == MainScene.Index, seconds: 7.5);
        Assert.False(game.IsShown("No Internet/Popup"));
    }

    [Fact]
    public void A_slow_look_up_holds_the_loader_but_no_frame_and_its_late_failure_does_not_undo_a_later_answer()
    {
        // Results of background work wait in this queue until the test drains it, so the order of
        // the two answers is under its control.
        var completions = new Completions();
        var (phone, web) = (new FakePhone(), new StalledWeb());
        using var platform = PlatformServices.Create(phone.Settings, completions, _ => { }, phone.Parts(completions) with { Web = web });
        var world = GameWorld.Create(Packaged.Resources, platform, Packaged.Fonts, seed: 1, new Vector2(540, 960));
        var answers = 0;
        // Each finished check logs a line that starts with wifiStatus, which makes the answers
        // countable.
        world.Logged += (_, line) => answers += line.StartsWith("wifiStatus") ? 1 : 0;
        GameWorld.Launch(world);
        world.Step(0.01f);
        var connection = ConnectInternetManager.instance;

        connection.Check();
        // Stepping goes on to 6 seconds although a look-up hangs, which shows that no frame waits
        // for it. No answer has come, so the loader still holds.
        while (world.Clock.RealTime < 6)
            world.Step(0.02f);
        Assert.Equal((0, LoadingScene.Index), (answers, world.Scenes.ActiveIndex));
        Assert.True(web.HasStalled.Wait(TimeSpan.FromSeconds(30)));
        // The first look-up still blocks its thread, so this one runs on another and succeeds.
        // When the older one then fails it is counted as the second answer, but isOnline must stay
        // true.
        connection.Check();
        AwaitAnswers(1);
        web.MayFail.Set();
        AwaitAnswers(2);

        Assert.True(connection.isOnline);

        // Drains the queue on the test's own thread until exactly this many answers are in. Too
        // many would also time out, since the count is compared for equality.
        void AwaitAnswers(int count) => Assert.True(SpinWait.SpinUntil(() =>
        {
            completions.Drain(world.Run);
            return answers == count;
        }, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_launch_for_checking_levels_skips_the_simulated_count()
    {
        var setup = new GameSetup { Device = phone => phone.Settings = phone.Settings with { QualityControl = true } };
        using var game = TestGame.Launch(setup);
        // At 1.4 seconds loading still runs, and the main scene must come within the next half
        // second.
        game.Run(1.4);
        Assert.Equal(LoadingScene.Index, game.World.Scenes.ActiveIndex);
        game.Until(() => game.World.Scenes.ActiveIndex == MainScene.Index, seconds: 0.5);
    }

    [Theory]
    [InlineData(WifiState.Disabled, true)]
    [InlineData(WifiState.Disabling, false)]
    public void Wifi_vetoes_only_while_it_is_being_switched_off(WifiState wifi, bool isOnline)
    {
        using var game = BareScene.Start();
        game.Device.Device.Wifi = wifi;
        // Leaving for no time makes the game look at the network again with the new wifi state.
        // Wifi that is merely off does not count as offline, since another connection may serve.
        game.Leave(TimeSpan.Zero);
        Assert.Equal((true, isOnline), (ConnectInternetManager.instance.isFirst, ConnectInternetManager.instance.isOnline));
    }

    [Theory]
    [InlineData("fr-CA", Languages.French, "Chargement")]
    [InlineData("zh-CN", Languages.English, "Loading")]
    public void The_first_launch_takes_the_language_of_the_device(string culture, Languages language, string loading)
    {
        using var game = BareScene.Start(new GameSetup { Device = phone => phone.Device.Culture = new CultureInfo(culture) });
        Assert.Equal((int)language, game.OnDisk<PlayerSetting>("PlayerSettings").idLanguage);
        Assert.Equal((loading, "No such key"), (MyLanguage.GetValue("Loading"), MyLanguage.GetValue("No such key")));
    }

    [Fact]
    public void A_change_of_language_is_saved_and_reaches_shown_labels_hidden_labels_and_listeners()
    {
        // The number 99 stands in for a saved language; stepping back from it has to give
        // Vietnamese.
        using var game = BareScene.Start(new GameSetup { Language = (Languages)99 });
        var (language, heard) = (MyLanguage.instance, 0);
        game.Until(() => language.isDoneLoadDataLanguage);
        var (shown, hidden) = (game.NewLabel().Translate("Loading", after: "!"), game.NewLabel().Translate("Loading").Hidden());
        language.OnChangeLanguage(() => heard++);

        Assert.Equal("Vie", language.SetLanguage(isNext: false));
        // The hidden label is activated only after the change, so it has to catch up when shown.
        // The suffix given to the first label survives the new text.
        game.Run(0.2);
        hidden.Node.SetActive(true);

        Assert.Equal(("Đang tải!", "Đang tải", 1), (shown.Text, hidden.Text, heard));
        Assert.Equal((int)Languages.Vietnamese, game.OnDisk<PlayerSetting>("PlayerSettings").idLanguage);
        Assert.Equal("Eng", language.SetLanguage(isNext: true));
    }

    /// <summary>The first look-up hangs until it is told to fail, and so do all on its thread. Every other one succeeds.</summary>
    private sealed class StalledWeb : IWeb
    {
        private Thread? stalled;

        public ManualResetEventSlim HasStalled { get; } = new();
        public ManualResetEventSlim MayFail { get; } = new();
        public bool HasNetwork => true;

        /// <summary>
        /// Does not call back, so requests for content stay unanswered throughout the test.
        /// </summary>
        public void Get(string address, Action<WebReply> onDone, int sizeLimit) { }

        public void Resolve(string hostName)
        {
            // The first thread to arrive is remembered and stalls; a call on another thread
            // returns, which counts as success. Once MayFail is set, later calls on the stalled
            // thread fail without waiting.
            if ((stalled ??= Thread.CurrentThread) != Thread.CurrentThread)
                return;
            HasStalled.Set();
            // The limit frees the thread even if the test ends early and does not set the event.
            MayFail.Wait(TimeSpan.FromSeconds(30));
            throw new System.Net.Sockets.SocketException();
        }
    }
}
