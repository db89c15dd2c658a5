namespace Omvik;

/// <summary>The two ways in which the view of a <see cref="PagedList"/> takes an answer.</summary>
public static class PagedViews
{
    /// <summary>Shows the rows anew, with the given one at the bottom of the view.</summary>
    public static void ShowDownTo(this RecyclingList view, int row)
    {
        view.Node.SetActive(true);
        view.Reload();
        view.JumpTo(row, viewOffset: 1, cellOffset: 1);
    }

    /// <summary>Shows the rows anew without moving them: only the "Loading..." cell has gone.</summary>
    public static void ShowInPlace(this RecyclingList view)
    {
        view.Node.SetActive(true);
        view.Refresh();
    }
}
