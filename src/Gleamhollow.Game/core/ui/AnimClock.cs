/// <summary>Makes a clock icon tick round in jerks for as long as it shows.</summary>
public sealed class AnimClock : Component
{
    private static readonly float[] Jerks = [95, 90, 85, 90];

    private Sequence? mySequence;

    protected override void OnEnable() => (mySequence ??= BuildSequence()).Play();

    protected override void OnDisable() => mySequence?.Pause();

    private Sequence BuildSequence()
    {
        var sequence = new Sequence(this);
        foreach (var degrees in Jerks)
            sequence.ThenWait(1).Then(Node.TweenLocalEuler(new Vector3(0, 0, -degrees), 0.5f, Turn.By).WithEase(Ease.OutBack));
        sequence.WithLoops(Tween.Forever).InRealTime();
        return sequence;
    }
}
