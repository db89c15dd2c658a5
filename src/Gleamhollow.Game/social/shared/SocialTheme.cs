using Omvik.Rank;

namespace Omvik;

/// <summary>The page's locked face: the line that names the unlock level, and the bar of the player's way there.</summary>
public sealed record LockedSign(Label Label, ProgressBar Progress);

/// <summary>The pieces that the guild page and the leaderboard page share.</summary>
public static class SocialTheme
{
    public const float BoardWidth = 1020, RowWidth = 940, TabBarHeight = 124;

    /// <summary>From the top of a board to what lies under its ribbon, and under its tabs.</summary>
    public const float UnderRibbon = 96, UnderTabs = 236;

    private const float BoardTop = 116, BoardBottom = 24, BoardMargin = 24;
    private const float LockedSide = 90, LockedLineTop = 905, GlimpseTop = 215, GlimpseRowHeight = 164;
    private const int GlimpseRows = 4;

    /// <summary>The violet board that fills a page, under a ribbon with its title.</summary>
    public static Node Board(this Node page, string titleKey)
    {
        var board = page.Plate(Plates.Frame).Named("Board").Fill(0, BoardTop, 0, BoardBottom).Node;
        (board.AnchorMin, board.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        board.SizeDelta = board.SizeDelta with { X = BoardWidth };
        board.Ribbon(700).Translate(titleKey).Node.Parent!.Pin(Anchor.Top, 0, -4);
        return board;
    }

    /// <summary>The dark hollow of a board, in which its panels take turns.</summary>
    public static Node Well(this Node board, string name, float top = UnderTabs) =>
        board.Plate(Plates.Well).Named(name).Fill(BoardMargin, top, BoardMargin, BoardMargin + 40).Node;

    public static Node TabBar(this Node board)
    {
        var bar = board.Row(12, "Tabs").Sized(RowWidth, TabBarHeight).Pin(Anchor.Top, 0, -UnderTabs + TabBarHeight / 2 + 14).Node;
        bar.Attach<ToggleGroup>();
        bar.Attach<SharedTextSize>();
        return bar;
    }

    /// <summary>A cream tab that turns blue when it is chosen.</summary>
    public static (Toggle Toggle, Label Label) Tab(this Node bar, string name, float width, Action<bool> onChanged)
    {
        var toggle = bar.Plate("social/tab", width, TabBarHeight - 12).Named(name).Node.Attach<Toggle>();
        toggle.Group = bar.Get<ToggleGroup>();
        toggle.Mark = toggle.Plate(Theme.Sprite("button", Palette.Blue)).Fill(-3).Hidden().Node;
        toggle.ValueChanged += isOn =>
        {
            if (isOn)
                SoundMusicController.instance.Fit();
            onChanged(isOn);
        };
        return (toggle, toggle.Text(Ink.White, 46, width - 28).At(0, 7));
    }

    public static RecyclingList RowList(this Node parent, string name) =>
        parent.List<ScrollRectNested>(spacing: 10, new Insets(0, 10, 0, 10)).Named(name).Fill(0, 8, 0, 6);

    /// <summary>A ring of fireflies, circling over whatever is there while something loads.</summary>
    /// <param name="veiled">Dims the well it fills, so that rows still shown behind the sign read as waiting.</param>
    public static Node LoadingSign(this Node parent, bool veiled = false)
    {
        var holder = veiled ? parent.Plate(Plates.Well).Fill().Tinted(Colors.Shade.WithAlpha(0.6f)).Node : parent;
        var sign = holder.Plate(Plates.Panel, 380, 330);
        sign.Picture("social/spinner", 190).At(0, 50).Spinning(1.6f);
        sign.Text(Ink.White, 46, 330).Translate("Loading", after: "...").At(0, -92);
        var shown = veiled ? holder : sign.Node;
        shown.Name = "Loading";
        shown.SetActive(false);
        return shown;
    }

    public static PageNotice Notice(this Node parent, float pictureSize = 420)
    {
        var notice = parent.Box("Notice").At(0, pictureSize * 0.2f).Hidden();
        notice.Picture("effects/glow", pictureSize * 1.7f).Tinted(Colors.Lilac.WithAlpha(0.25f));
        var picture = notice.Picture(pictureSize).Bobbing(10, 1.6f);
        var label = notice.Paragraph(Ink.White, 50, 780, 200).Aligned(TextAlignment.Top).At(0, -pictureSize / 2 - 120);
        return new PageNotice(notice, picture, label);
    }

    /// <summary>Covers the panels of a board while the device is offline.</summary>
    public static Node OfflineCover(this Node board)
    {
        // Down to the board's rim, over the chat's composer too.
        var cover = board.Well("Offline Cover", UnderRibbon).Fill(BoardMargin, UnderRibbon, BoardMargin, BoardMargin).Hidden();
        cover.Get<Image>().CatchesPointer = true;
        var notice = cover.Notice();
        notice.Picture.Sprite = Theme.Sprite("core/no-internet");
        notice.Label.Translate("No Internet Connection!");
        notice.Node.SetActive(true);
        return cover;
    }

    /// <summary>
    /// What a page shows below its unlock level: its emblem in the glade under a padlock, the level, how near the player has come,
    /// and a glimpse of the rows that wait, in the dusk under a veil. All of it hangs from the line that names the level, so it
    /// hides with that line.
    /// </summary>
    /// <param name="glimpse">Dresses the plate of one waiting row, given its place from 0.</param>
    public static LockedSign LockedSign(this Node board, string emblem, Action<Node, int> glimpse)
    {
        // The line reaches down to the board's rim, so that the glimpse under its text does so on a page of any height.
        var sign = board.Add<Label>("Locked").Fill(LockedSide, LockedLineTop, LockedSide, BoardMargin).Aligned(TextAlignment.Top);
        (sign.Material, sign.FontSize, sign.MinFontSize) = (Ink.Gold, 66, 36);
        // The ribbon hangs over the glade's top.
        sign.Node.SiblingIndex = 0;

        var glade = sign.Picture("services/glade").Named("Glade").Scaled(1.14f).Pin(Anchor.Top, 0, 452);
        glade.Rays(580, Colors.Lamplight.WithAlpha(0.7f), secondsATurn: 30).At(0, 20);
        glade.Picture(emblem, 360).At(0, 30).Bobbing();
        glade.Particles(Effects.Twinkle).At(0, 30);
        var padlock = glade.Picture("icons/lock", 170).Pin(Anchor.Bottom, 0, 4);
        padlock.Pressable(() => padlock.Node.ShakeLock()).Named("Padlock");

        var progress = sign.Bar(660, 70).Pin(Anchor.Top, 0, -136);
        AddGlimpse(sign, glimpse);
        return new LockedSign(sign, progress);
    }

    /// <summary>
    /// A few rows of the page, fading into the dusk under the level. They are violet glass rather than the cream of real rows: the
    /// faces and badges show in their own colours, and what is still to come lies in the night of the well below them.
    /// </summary>
    private static void AddGlimpse(Label sign, Action<Node, int> glimpse)
    {
        var side = BoardMargin - LockedSide;
        var well = sign.Plate(Plates.Well).Named("Glimpse").Fill(side, GlimpseTop, side, 40);
        var view = well.Box("View").Fill(0, 10, 0, 10);
        view.Attach<Clip>();
        for (var place = 0; place < GlimpseRows; place++)
        {
            var y = -10 - GlimpseRowHeight / 2 - place * (GlimpseRowHeight + 10);
            glimpse(view.Plate(WaitingRow, RowWidth, GlimpseRowHeight).Named($"Row {place}").Pin(Anchor.Top, 0, y).Node, place);
        }
        view.Plate("social/glimpse-fade").Named("Veil").Fill();
    }

    /// <summary>The row of a page that is still locked, and the plate on it where a number will be.</summary>
    public const string WaitingRow = "social/row-waiting", WaitingPlate = "social/row-waiting-plate";

    /// <summary>A faint bar where a row's name or number will be.</summary>
    public static Image Blank(this IPlaceable row, float x, float y, float width, float height = 34) =>
        row.Plate(Plates.Rounded, width, height).Tinted(Colors.Lilac.WithAlpha(0.4f)).Pin(Anchor.Left, x + width / 2, y);

    public static void DisplayUnlockProgress(this ProgressBar bar, int level, int unlockLevel)
    {
        bar.Fill.FillAmount = unlockLevel > 0 ? Math.Clamp((float)level / unlockLevel, 0, 1) : 1;
        bar.Label.Text = $"{Math.Min(level, unlockLevel)}/{unlockLevel}";
    }

    public static LoadingRankView LoadingCell(Node parent)
    {
        var cell = parent.Add<LoadingRankView>("Loading...").Sized(RowWidth, 0);
        cell.Picture("social/spinner", 96).At(-150, 0).Spinning(1.6f);
        cell.Text(Ink.Lilac, 46, 380).Aligned(TextAlignment.Left).Translate("Loading", after: "...").At(110, 0);
        return cell;
    }

    /// <summary>A left-aligned line that starts at a distance from its row's left edge.</summary>
    public static Label LineFrom(this IPlaceable row, float x, float y, TextMaterial ink, float size, float width) =>
        row.Text(ink, size, width).Aligned(TextAlignment.Left).Pin(Anchor.Left, x + width / 2, y);
}
