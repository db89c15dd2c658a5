/*
 * Checks the test harness itself on the home screen: a click on a hidden or covered button fails,
 * and so does a step in which a component throws. Both failures come as GameFailure, whose message
 * has to say what went wrong and where.
 */
namespace Gleamhollow.Tests;

/// <summary>The harness does only what a player could, and lets no failure in the game pass.</summary>
public sealed class HarnessTests : IDisposable
{
    private readonly TestGame game = TestGame.StartAtHome(GameSetup.AtLevel(12));

    [Fact]
    public void A_hidden_or_covered_button_is_not_clicked()
    {
        var hidden = Assert.Throws<GameFailure>(() => game.Click("_click_CopyPlayerID", patience: 1));
        Assert.Contains("\"_click_CopyPlayerID\"", hidden.Message);

        game.Click("_click_ShowSetting");
        var covered = Assert.Throws<GameFailure>(() => game.Click("_click_ShowMoreHeart", patience: 1));
        Assert.Contains("is covered by", covered.Message);
        // The button refused at the start can be clicked now that the settings are open, so the
        // refusal was due to its being hidden.
        game.Click("_click_CopyPlayerID");
    }

    [Fact]
    public void An_exception_in_a_callback_fails_the_step_and_names_where_it_was()
    {
        // A step before the broken component is attached shows that the game runs without failing
        // until then.
        game.Step();
        game.Do(() => game.Home.Node.Attach<Broken>());

        var failure = Assert.Throws<GameFailure>(() => game.Step());

        Assert.Contains(game.Home.Node.Path, failure.Message);
        Assert.Contains("Out of order", failure.Message);
    }

    public void Dispose() => game.Dispose();

    private sealed class Broken : Component
    {
        protected override void Update() => throw new InvalidOperationException("Out of order");
    }
}
