/*
 * Turns a press and its release into one of five events. Update stores where the finger went down
 * and, on release, raises whichever event OutcomeOf picks for the two points. Both permission
 * flags start false, so until other code sets one, a gesture of any length ends in onCancel.
 */
using Quenlow;

namespace Omvik;

/// <summary>Tells what a single finger did when it lifts: a swipe in one of four directions, or nothing much.</summary>
public sealed class MyTouch : Singleton<MyTouch>
{
    public bool isAllowUpDown, isAllowLeftRight;

    /// <summary>The least travel of a swipe, in pixels.</summary>
    public float distanceCheck = 50;

    public Vector2 pos;

    public event Action? onUp, onDown, onLeft, onRight, onCancel;

    public void AddEvent_Left(Action action) => onLeft += Announced(action);
    public void AddEvent_Right(Action action) => onRight += Announced(action);
    public void AddEvent_Up(Action action) => onUp += Announced(action);
    public void AddEvent_Down(Action action) => onDown += Announced(action);
    public void AddEvent_Cancel(Action action) => onCancel += Announced(action);

    protected override void Update()
    {
        var input = World.Input;
        if (input.TouchCount != 1)
            return;
        if (input.WasPressed)
            pos = input.Position;
        if (input.WasReleased)
            OutcomeOf(input.Position)?.Invoke();
    }

    private Action? OutcomeOf(Vector2 end)
    {
        var (from, to) = (new Vector3(pos, 0), new Vector3(end, 0));
        var travel = new Vector2(Keldarun.DistanceHorizontal(from, to), Keldarun.DistanceVertical(from, to));
        // The longer axis decides, and a tie counts as horizontal. Travel of 60 across and 30 up
        // is judged by the 60 alone, which passes the limit of 50.
        if (travel.Y > travel.X)
            return travel.Y < distanceCheck || !isAllowUpDown ? onCancel : pos.Y > end.Y ? onDown : onUp;
        return travel.X < distanceCheck || !isAllowLeftRight ? onCancel : pos.X > end.X ? onLeft : onRight;
    }

    /// <summary>
    /// Logs once, when the handler is added and not when it fires. The compiler fills in the name
    /// of the calling AddEvent method.
    /// </summary>
    private static Action Announced(Action action, [System.Runtime.CompilerServices.CallerMemberName] string adder = "")
    {
        DevLog.Info(adder);
        return action;
    }
}
