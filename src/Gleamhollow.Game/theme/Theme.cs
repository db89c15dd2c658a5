namespace Omvik;

/// <summary>The pieces that layouts are made of. Each adds a child to its parent, centred, and returns it to be placed.</summary>
public static partial class Theme
{
    private const float LineHeight = 1.35f, SmallestShrink = 0.5f;

    public static Sprite Sprite(string name) => World.Current.Resources.Sprite(name);

    /// <param name="kind">"button", "square", "badge" or "fill".</param>
    public static Sprite Sprite(string kind, Palette palette) => Sprite($"theme/{kind}-{palette.ToString().ToLowerInvariant()}");

    /// <summary>An empty rectangle to group and place things by.</summary>
    public static Node Box(this IPlaceable parent, string name, float width = 0, float height = 0) =>
        parent.Node.Add(name).Sized(width, height);

    /// <summary>A node that fills its parent, or else the screen, and is drawn in one of the layers of <see cref="DrawOrder"/>.</summary>
    public static Node Layer(this IPlaceable parent, string name, int order) => parent.Layer<CheckSizeCanvas>(name, order);

    /// <typeparam name="TScaler">Scales the layer when it is in no other.</typeparam>
    public static Node Layer<TScaler>(this IPlaceable parent, string name, int order) where TScaler : CheckSizeCanvas, new()
    {
        var layer = parent.Node.Add(name).Fill();
        layer.Attach<Canvas>().Order = order;
        if (parent.Node.FindInParents<Canvas>() == null)
            layer.Attach<TScaler>();
        return layer;
    }

    /// <summary>A sprite fitted into a square, or at its own size.</summary>
    public static Image Picture(this IPlaceable parent, string sprite, float? size = null)
    {
        var image = parent.Picture(size ?? 0).Named(sprite[(sprite.LastIndexOf('/') + 1)..]);
        image.Sprite = Sprite(sprite);
        if (size == null)
            image.SetNativeSize();
        return image;
    }

    /// <summary>A square for a sprite that the behaviour supplies.</summary>
    public static Image Picture(this IPlaceable parent, float size)
    {
        var image = parent.Node.Add<Image>("Picture").Sized(size);
        image.PreserveAspect = image.NeedsSprite = true;
        return image;
    }

    /// <summary>A sprite stretched, by its slices if it has any: one of <see cref="Plates"/>, or a feature's own.</summary>
    public static Image Plate(this IPlaceable parent, string sprite, float width = 0, float height = 0) =>
        parent.Plate(Sprite(sprite), width, height);

    public static Image Plate(this IPlaceable parent, Sprite sprite, float width = 0, float height = 0)
    {
        var image = parent.Node.Add<Image>(sprite.Name[(sprite.Name.LastIndexOf('/') + 1)..]).Sized(width, height);
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A painting that fills a screen of any shape; it stops the pointer.</summary>
    public static Image Backdrop(this IPlaceable parent, string sprite)
    {
        var image = parent.Picture(sprite).Named("Backdrop");
        image.CatchesPointer = true;
        image.Node.Attach<CoverParent>();
        return image;
    }

    /// <summary>
    /// What a reward show stands on: the night, opaque over a screen of any shape, so that nothing of the screen beneath reads
    /// through. It stops the pointer.
    /// </summary>
    public static Image ShowBackdrop(this IPlaceable parent) => parent.Backdrop("backdrops/night");

    /// <summary>Dims everything behind it, and stops the pointer.</summary>
    public static Image Shade(this IPlaceable parent)
    {
        var shade = parent.Node.Add<Image>("Shade").Fill().Tinted(Colors.Shade);
        shade.CatchesPointer = true;
        return shade;
    }

    /// <summary>One line, which shrinks to fit its width.</summary>
    public static Label Text(this IPlaceable parent, TextMaterial ink, float size, float width, string text = "")
    {
        var label = parent.Node.Add<Label>("Text").Sized(width, size * LineHeight);
        (label.Material, label.FontSize, label.MinFontSize, label.Text) = (ink, size, size * SmallestShrink, text);
        return label;
    }

    /// <summary>Wrapped text, which shrinks to fit its box.</summary>
    public static Label Paragraph(this IPlaceable parent, TextMaterial ink, float size, float width, float height)
    {
        var label = parent.Text(ink, size, width).Sized(width, height);
        label.Wraps = true;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Its children stand side by side around its middle.</summary>
    public static RowLayout Row(this IPlaceable parent, float spacing, string name = "Row")
    {
        var row = parent.Node.Add<RowLayout>(name);
        row.Spacing = spacing;
        return row;
    }

    /// <summary>Its children stand one under another around its middle.</summary>
    public static RowLayout Column(this IPlaceable parent, float spacing, string name = "Column")
    {
        var column = parent.Row(spacing, name);
        column.IsVertical = true;
        return column;
    }

    public static GridLayout Grid(this IPlaceable parent, int columns, Vector2 cellSize, Vector2 spacing)
    {
        var grid = parent.Node.Add<GridLayout>("Grid");
        (grid.Columns, grid.CellSize, grid.Spacing) = (columns, cellSize, spacing);
        return grid;
    }

    /// <summary>A vertical scroll view. What is added to its content stands in a column, which sets the content's height.</summary>
    public static T Scroller<T>(this IPlaceable parent, float spacing, Insets padding = default) where T : ScrollView, new()
    {
        var view = parent.EmptyScroller<T>();
        var column = view.Content.Attach<RowLayout>();
        (column.IsVertical, column.FitsHeight, column.Spacing, column.Padding) = (true, true, spacing, padding);
        return view;
    }

    /// <summary>A list whose rows come from a source.</summary>
    public static RecyclingList List<T>(this IPlaceable parent, float spacing, Insets padding = default) where T : ScrollView, new()
    {
        var list = parent.EmptyScroller<T>().Node.Attach<RecyclingList>();
        (list.Spacing, list.Padding) = (spacing, padding);
        return list;
    }

    private static T EmptyScroller<T>(this IPlaceable parent) where T : ScrollView, new()
    {
        var view = parent.Node.Add<T>("Scroller").Fill();
        view.Content = view.Node.Add("Content").Band(Anchor.Top, 0);
        return view;
    }
}
