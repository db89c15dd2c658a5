namespace Omvik;

/// <summary>A dialog with markers on its top and bottom edges, and two more for the room that it may take. Only world y counts.</summary>
public abstract class DialogBounds : Component
{
    public Node rectTarget = null!;
    public Node TargetTop = null!;
    public Node TargetBottom = null!;
    public Node pivotTop = null!;
    public Node pivotBottom = null!;

    public void FitByVertical(float delay) => After(delay, Fit);

    /// <summary>Portrait screens are never too narrow for a dialog, so there is nothing to do.</summary>
    public void FitByHorizontal() { }

    protected abstract void Fit();

    protected void MoveUp(float distance) => rectTarget.Position += new Vector3(0, distance, 0);
}
