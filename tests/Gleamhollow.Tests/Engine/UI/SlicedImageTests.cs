namespace Gleamhollow.Tests;

public sealed class SlicedImageTests
{
    // A plate as tall as a calendar's day: its ends take 90 of its 92 units, and its middle 110 of the picture's 200.
    private static readonly Sprite Plate = new("plate", new Vector2(128, 200), new Insets(40, 40, 40, 50), () => ReadOnlyMemory<byte>.Empty);

    [Theory]
    [InlineData(92, 0.55f * 2 / 110)]
    [InlineData(300, 0.55f)]
    public void The_middle_row_shows_no_more_of_the_picture_than_it_has_room_for(float height, float expectedShare)
    {
        var world = new EmptyWorld();
        world.Canvas.Add<Image>().Sized(104, height).Sprite = Plate;
        world.Run(0);

        var vertices = world.World.DrawList.Vertices;
        Assert.Equal(9 * 4, vertices.Length);
        // The quads go row by row from the bottom; the fifth is the middle of the middle row.
        var middle = vertices.Slice(4 * 4, 4).ToArray();
        var (top, bottom) = (middle.Min(vertex => vertex.Uv.Y), middle.Max(vertex => vertex.Uv.Y));
        Assert.Equal(expectedShare, bottom - top, 4);
        Assert.Equal((0.2f + 0.75f) / 2, (top + bottom) / 2, 4);
        // The ends keep their own stretches of the picture whatever the middle does.
        Assert.Equal(0.75f, vertices.Slice(4, 4).ToArray().Min(vertex => vertex.Uv.Y), 4);
    }
}
