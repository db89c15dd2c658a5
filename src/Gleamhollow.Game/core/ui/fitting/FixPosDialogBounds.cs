/// <summary>Moves a dialog by as much as its bottom or its top edge sticks out of its room.</summary>
public sealed class FixPosDialogBounds : DialogBounds
{
    public bool isCheckBottom;

    /// <summary>Where the room's markers last stood, for when they are hidden.</summary>
    public float pivotTop_y, pivotBottom_y;

    public void SetCachePivot(float delay) => After(delay, () =>
    {
        if (pivotTop.IsActiveInTree && pivotBottom.IsActiveInTree)
            (pivotTop_y, pivotBottom_y) = (pivotTop.Position.Y, pivotBottom.Position.Y);
    });

    protected override void OnEnable() => FitByVertical(0.1f);

    protected override void Fit()
    {
        var (marker, cached, edge) = isCheckBottom ? (pivotBottom, pivotBottom_y, TargetBottom) : (pivotTop, pivotTop_y, TargetTop);
        var shift = (marker.IsActiveInTree ? marker.Position.Y : cached) - edge.Position.Y;
        if (isCheckBottom ? shift <= 0 : shift >= 0)
            return;
        DevLog.Info($"Dialog bị khuất {(isCheckBottom ? "Bottom" : "Top")} cần Fit lại{(marker.IsActiveInTree ? "" : ".")}");
        MoveUp(shift);
    }
}
