namespace Gleamhollow.Engine;

/// <summary>
/// Makes the labels side by side under this node, such as the captions of a row of tabs or buttons, show one size: the largest at
/// which every one of them fits. Each child of the node is one place in the row, and its label is the largest text that shrinks in
/// it; badges and smaller notes beside a caption keep their own sizes.
/// </summary>
public sealed class SharedTextSize : Component
{
    /// <summary>The smallest size at which the members fit alone, each in its own box.</summary>
    internal float SizeFor(Label member)
    {
        var size = member.FittedSize;
        foreach (var other in Members())
        {
            if (other != member)
                size = Math.Min(size, other.FittedSize);
        }
        return size;
    }

    /// <summary>The label that speaks for a place in the row, if any.</summary>
    internal static Label? MemberOf(Node place) =>
        place.FindAllInChildren<Label>().Where(label => label.MinFontSize != null).MaxBy(label => label.FontSize);

    /// <summary>The others have to be laid out again when one of them fits at another size.</summary>
    internal void Changed(Label member)
    {
        foreach (var other in Members())
        {
            if (other != member)
                other.Invalidate();
        }
    }

    private IEnumerable<Label> Members() =>
        Node.Children.Where(place => place.IsActive).Select(MemberOf).OfType<Label>();
}
