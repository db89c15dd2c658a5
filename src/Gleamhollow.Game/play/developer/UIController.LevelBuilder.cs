/*
 * Lets a developer set goal and board counts per item and play the result. OpenPanelQC fills the
 * list and resets its rows, and ButtonPlayQC turns the rows into a LevelFile and starts it under
 * the current level's number.
 */
namespace Omvik;

// The developer's panel for composing a test level. It exists in test mode only.
public sealed partial class UIController
{
    private const float TestLevelSeconds = 1000;

    public Node pnlQC = null!, contentParent = null!;
    public Template<ItemQC> itemQCTemplate = null!;

    private IEnumerable<ItemQC> BuilderRows => contentParent.Children.Select(row => row.Get<ItemQC>());

    public void OpenPanelQC()
    {
        SoundMusicController.instance.PlaySound_Click();
        // Rows outlive the panel, so only entries beyond those already shown get one. This relies
        // on the entries coming in the same order each time.
        foreach (var entry in Game.FindIdWithType(ItemTypes.Normal).Skip(contentParent.Children.Count))
        {
            var row = contentParent.Instantiate(itemQCTemplate);
            (row.itemId, row.imgItem.Sprite) = (entry.Id, World.Resources.Sprite(entry.Portrait));
        }
        contentParent.At(0, 0);
        foreach (var row in BuilderRows)
            row.Reset();
        pnlQC.SetActive(true);
    }

    public void ClosePanelQC()
    {
        SoundMusicController.instance.PlaySound_Click();
        pnlQC.SetActive(false);
    }

    /// <summary>Plays the composed level in place of the current one.</summary>
    public void ButtonPlayQC()
    {
        ClosePanelQC();
        // Closing only hides the rows, so their counts can still be read here.
        var (goals, board) = (Entries(row => row.countGoal), Entries(row => row.countBoard));
        var file = new LevelFile("the level builder", TestLevelSeconds, goals, board, Badge: null);
        if (!Game.Init(Manager.instance.Level, () => file))
            GameplayController.NoticeFaultyLevel();
        else if (!Game.isPlayTutorial)
            Game.ResumeGame();

        // A row with goal 2 and board 0 enters the goals but not the board.
        LevelEntry[] Entries(Func<ItemQC, int> count) =>
            [.. BuilderRows.Where(row => count(row) > 0).Select(row => new LevelEntry(row.itemId, count(row)))];
    }
}
