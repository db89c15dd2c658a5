/*
 * Plays the clips of the chest and gift rigs in an empty world. What a rig shows is read from the
 * sprite names in the draw list; when clips change is read from Current, just before and just
 * after the expected moment. One chest serves all skins in turn, so each pass must also start
 * cleanly from the open chest of the last.
 */
namespace Gleamhollow.Tests;

public sealed class RigTests
{
    private readonly EmptyWorld world = new();

    private IEnumerable<string> Drawn => world.World.DrawList.Batches.ToArray().Select(batch => ((Sprite)batch.Texture!).Name);

    [Fact]
    public void Every_chest_skin_opens_and_stays_open()
    {
        var chest = world.Canvas.Rig("chest", 200);
        foreach (var skin in Enum.GetValues<SkinChest>().Where(skin => skin != SkinChest.None))
        {
            chest.Skin = skin.ToString();
            chest.Play("Open");
            world.Run(0.5);
            Assert.Contains($"chests/{skin}/lid", Drawn);
            Assert.DoesNotContain($"chests/{skin}/lid-open", Drawn);
            world.Run(3);
            Assert.Contains($"chests/{skin}/lid-open", Drawn);
            Assert.DoesNotContain($"chests/{skin}/clasp", Drawn);
        }
    }

    /// <summary>
    /// Open lasts 2 seconds, or 1 at double speed, and without a delay Idle_2 follows at its end. A
    /// delay of 3 outlasts the clip, which completes first. A delay of 0.5 cuts it short: it then
    /// counts as complete, but its callback is never called.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 2f, 1)]
    [InlineData(2f, 0f, 1f, 1)]
    [InlineData(1f, 3f, 3f, 1)]
    [InlineData(1f, 0.5f, 0.5f, 0)]
    public void A_queued_clip_follows_after_its_delay_or_the_end(float timeScale, float delay, float expectedStart, int expectedCompletions)
    {
        var chest = world.Canvas.Rig("chest", 200);
        var completions = 0;
        chest.TimeScale = timeScale;
        var open = chest.Play("Open").OnComplete(() => completions++);
        var idle = chest.Queue("Idle_2", loop: true, delay);

        world.Run(expectedStart - 0.05);
        Assert.Same(open, chest.Current);
        world.Run(0.1);
        Assert.Same(idle, chest.Current);
        // Running on through the looped clip would expose a second call of the completion
        // callback.
        world.Run(6);
        Assert.Equal((true, expectedCompletions), (open.IsComplete, completions));
    }

    [Fact]
    public void An_unknown_clip_throws_and_an_unknown_skin_changes_nothing()
    {
        var gift = world.Canvas.Rig("gift", 200, "buffet_3");
        gift.Skin = "buffet_9";
        Assert.Equal("buffet_3", gift.Skin);
        // The message has to name a clip that does exist, to help whoever misspelt one.
        Assert.Contains("Open_Ingame", Assert.Throws<KeyNotFoundException>(() => gift.Play("Dance")).Message);
    }
}
