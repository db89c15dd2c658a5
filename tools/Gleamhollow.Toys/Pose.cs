namespace Gleamhollow.Toys;

/// <summary>Takes a shape from the upright frame of its recipe to the frame of a model on the board.</summary>
internal static class Pose
{
    private const float BallDiameter = 96;
    private const float LongestToy = 135;

    /// <summary>The slot row lies below the middle of the screen, so the camera sees it from this many degrees off the vertical.</summary>
    private const float SlotSightDegrees = 10;

    private static readonly Matrix4x4 SlotRotation = Matrix4x4.CreateFromYawPitchRoll(0, float.DegreesToRadians(-25), MathF.PI);

    /// <summary>The board is seen from above with +z up the screen: a recipe's y is the board's z, and the other way round.</summary>
    internal static readonly Matrix4x4 ScreenToBoard = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    /// <summary>Turns the model of a toy so that its best side is towards the viewer, as in its portrait.</summary>
    public static Matrix4x4 ModelToView { get; } =
        SlotRotation * ScreenToBoard * Matrix4x4.CreateRotationX(float.DegreesToRadians(SlotSightDegrees));

    /// <summary>Gives every toy about the same visual weight: a slender one is let grow longer than a round one.</summary>
    public static Shape Sized(Shape shape)
    {
        var size = Bounds.Of(shape).Size;
        float[] sides = [.. new[] { size.X, size.Y, size.Z }.OrderDescending()];
        var weight = MathF.Pow(sides[0], 0.52f) * MathF.Pow(sides[1], 0.33f) * MathF.Pow(sides[2], 0.15f);
        return shape.Scale(Math.Min(BallDiameter / weight, LongestToy / sides[0]));
    }

    /// <summary>Shows the best side, centred on the origin.</summary>
    public static Shape ForSlot(Shape shape, ToyAttribute traits)
    {
        var turned = shape.Turn(traits.Turn).Tilt(traits.Tilt);
        return turned.Transform(Matrix4x4.CreateTranslation(-Bounds.Of(turned).Centre));
    }

    public static Shape InModelSpace(Shape posed) => posed.Transform(Matrix4x4.Transpose(ModelToView));
}
