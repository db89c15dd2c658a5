using Quenlow.Bridge;

namespace Gleamhollow.Tests;

public sealed class BridgeTests
{
    private static BridgeController Bridge => BridgeController.instance;

    [Fact]
    public void ParametersAreSentByTheirTypeAndEmptyOnesLeftOut()
    {
        using var game = TestGame.Start();

        Bridge.TrackingDataGame("level_win", new("text", "12"), new("whole", 0), new("empty", -1), new("fraction", 2.5f));

        Assert.Equal([new("text", "12"), new("whole", 0L), new("fraction", 2.5)], game.Device.Analytics.Events[^1].Parameters);
    }

    [Theory]
    [InlineData(2, 300, false)]
    [InlineData(3, 300, true)]
    [InlineData(3, 270, false)]
    [InlineData(4, 300, false)]
    public void ThreeFingersHighOnTheScreenTurnTheTestModeOn(int fingers, float y, bool isOn)
    {
        using var game = TestGame.Launch();
        var touches = Enumerable.Range(0, fingers).Select(finger => new InputEvent(InputKind.PointerDown, new Vector2(1, y), finger));

        game.World.Step(TestGame.FrameLength, [.. touches]);

        Assert.Equal(isOn, Bridge.isDeviceTest());
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void TheLoginKeyActsOnlyInTestModeAndNotWhileTyping(bool testMode, bool isTyping, bool logsIn)
    {
        using var game = TestGame.Start(new GameSetup { TestMode = testMode });
        game.Tap(Vector2.One);
        if (isTyping)
            game.Do(() => game.World.Input.Focus = game.World.Scenes.Active.Layer("Form", DrawOrder.Developer).TextField(400));

        game.PressKey(Key.C);

        Assert.Equal(logsIn, game.Log.Contains("User cancelled login"));
    }

    [Fact]
    public void LinksOpenOnlyWhenTheyHaveAnAddress()
    {
        using var game = TestGame.Start();
        void FollowLinks()
        {
            game.Do(Bridge.UpdateGame);
            game.Do(() => Bridge.RateGame(null));
            game.Step(2);
        }
        FollowLinks();
        Assert.Empty(game.Device.Device.OpenedLinks);

        var links = game.Device.Settings.Links with { StoreHost = "store.example", ReviewPage = "https://store.example/review" };
        game.Device.Settings = game.Device.Settings with { Links = links };
        game.Restart();
        FollowLinks();
        Assert.Equal(["https://store.example/store/apps/details?id=game.gleamhollow", links.ReviewPage], game.Device.Device.OpenedLinks);
    }
}
