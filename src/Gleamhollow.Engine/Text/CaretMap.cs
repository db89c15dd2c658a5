namespace Gleamhollow.Engine;

/// <summary>Converts between places in a plain label's text and points on its baselines.</summary>
internal static class CaretMap
{
    public static Vector2 PointAt(this Label label, int index)
    {
        foreach (ref var character in label.Characters)
        {
            if (character.Source.Start >= index)
                return character.Pen;
        }
        return label.Layout.End;
    }

    /// <summary>The place nearest to a point, on the nearest line.</summary>
    public static int IndexAt(this Label label, Vector2 point)
    {
        point.Y -= label.FontSize * TextLayout.CapHeight / 2;
        (float, float) DistanceTo(Vector2 pen) => (Math.Abs(pen.Y - point.Y), Math.Abs(pen.X - point.X));

        var (index, least) = (label.Text.Length, DistanceTo(label.Layout.End));
        foreach (ref var character in label.Characters)
        {
            if (DistanceTo(character.Pen).CompareTo(least) < 0)
                (index, least) = (character.Source.Start, DistanceTo(character.Pen));
        }
        return index;
    }
}
