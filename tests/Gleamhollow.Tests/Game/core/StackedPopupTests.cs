/*
 * Opens the rename pop-up over the settings and closes it again, checking that just the top one is
 * visible and that the lower one can be clicked once it returns. Visible pop-ups are told apart by
 * their ribbon titles.
 */
namespace Gleamhollow.Tests;

public sealed class StackedPopupTests
{
    [Fact]
    public void A_pop_up_hides_the_one_beneath_it_whole_until_it_closes()
    {
        using var game = TestGame.Start(GameSetup.AtLevel(25).Seasoned());
        game.ReachHome();
        game.Click("_click_ShowSetting");
        game.Run(1);
        Assert.Equal(["Settings"], Ribbons(game));

        game.Click("_click_Rename");
        game.Run(1);
        Assert.Equal(["Change Name"], Ribbons(game));
        Assert.False(game.IsShown("_click_CloseSetting"));

        game.Click("_click_CloseRename");
        game.Run(1);
        Assert.Equal(["Settings"], Ribbons(game));
        Assert.True(game.CanClick("_click_CloseSetting"));
    }

    /// <summary>
    /// Hidden ribbons stay in the tree, so they are filtered out by visibility.
    /// </summary>
    private static string[] Ribbons(TestGame game) => [.. game.FindAll("Ribbon/Title").Where(Sight.IsShown).Select(Text)];

    private static string Text(Node title) => title.Get<Label>().Text;
}
