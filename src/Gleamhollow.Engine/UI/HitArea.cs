namespace Gleamhollow.Engine;

/// <summary>An unseen rectangle that catches the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => CatchesPointer = true;

    protected internal override void Draw(in Painter painter) { }
}
