namespace Gleamhollow.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void APauseSchedulesTheRemindersInLocalTimeAndAResumeCancelsThem()
    {
        var offset = TimeSpan.FromHours(7);
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", offset, null, null);
        using var game = TestGame.Start(new GameSetup { Device = phone => phone.Clock.Zone = zone }.On(2027, 1, 31));
        var now = game.Device.Clock.Now = new DateTimeOffset(2027, 1, 31, 20, 15, 42, offset);
        var pending = game.Device.Notifications.Pending;

        game.World.Pause();

        Assert.Equal(13, pending.Count);
        Assert.Equal(("Busy day? 😾", new DateTimeOffset(2027, 2, 1, 20, 15, 0, offset)), (pending[0].Title, pending[0].DeliveryTime));
        Assert.Equal(("We miss you!", new DateTimeOffset(2027, 3, 2, 20, 15, 0, offset)), (pending[11].Title, pending[11].DeliveryTime));
        Assert.Equal(now.AddHours(12), pending[12].DeliveryTime);

        game.World.Resume(1);
        Assert.Empty(pending);
    }

    [Fact]
    public void MissingLivesAddANoticeForWhenTheyAreBack()
    {
        using var game = TestGame.Start(new GameSetup { Player = new PlayerData { Level = 20, Heart = 3 }, Language = Languages.German });
        game.Run(2);
        var wait = Manager.instance.GetSecondsToFullHeart();

        game.World.Pause();

        var notice = Assert.Single(game.Device.Notifications.Pending, pending => pending.Channel.Id == "news_channel2");
        Assert.Equal(game.Device.Clock.Now.AddSeconds(wait), notice.DeliveryTime);
        // A German game still sends its reminders in English.
        Assert.Equal(("Gleamhollow", "💖 All lives refilled! Let's play."), (notice.Title, notice.Body));
        Assert.Contains(game.Device.Notifications.Pending, pending => pending.Title == "Busy day? 😾");
    }
}
