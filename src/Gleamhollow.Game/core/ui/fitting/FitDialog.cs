/// <summary>Shrinks a dialog that is taller than its room, and centres it there.</summary>
public sealed class FitDialog : DialogBounds
{
    // A dialog that was fitted before measures the same as its room, give or take rounding.
    private const float Tolerance = 1e-3f;

    protected override void Fit()
    {
        var room = Extension.DistanceVertical(pivotTop.Position, pivotBottom.Position);
        var size = Extension.DistanceVertical(TargetTop.Position, TargetBottom.Position);
        if (room < size - Tolerance)
        {
            DevLog.Info("Dialog bị khuất cần Fit lại");
            rectTarget.Scale *= room / size;
        }
        MoveUp((pivotTop.Position.Y + pivotBottom.Position.Y) / 2 - rectTarget.Position.Y);
    }
}
