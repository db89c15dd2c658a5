/*
 * Carries one coin through a reusable cycle: SetUpAndActive resets and places it, switching the
 * node on after the delay starts the flight through OnEnable, and Arrive shows the particles, then
 * has Recall hide the coin again.
 */
namespace Omvik;

/// <summary>One coin of <see cref="EffectClaimCoin"/>.</summary>
public sealed class FlyTo : Component
{
    private const float Scatter = 0.58f, BurstTime = 1;

    public Node objParticleExplode = null!, rootCoin = null!;
    public Vector3 finish;
    public float duration = 1;
    public Ease ease;

    public void SetUpAndActive(float delay, Node from, Node to, float dur, Ease ease) =>
        SetUpAndActive(delay, from.Position, to.Position, dur, ease);

    public void SetUpAndActive(float delay, Vector3 from, Vector3 to, float dur, Ease ease)
    {
        // Comes first because it stops a flight still running and switches the node off, so that
        // the later SetActive(true) raises OnEnable again.
        Recall();
        Node.Position = from + new Vector3(PointInUnitBall().AsVector2() * Scatter, 0);
        (finish, duration, this.ease) = (to, dur, ease);
        After(delay, () => Node.SetActive(true));
    }

    protected override void OnEnable() => Node.TweenPosition(finish, duration).WithEase(ease).InRealTime().OnComplete(Arrive);

    private void Arrive()
    {
        rootCoin.SetActive(false);
        objParticleExplode.SetActive(true);
        SoundMusicController.instance.PlaySound_CoinFly();
        After(BurstTime, Recall);
    }

    private void Recall()
    {
        this.KillTweens();
        Node.KillTweens();
        Node.SetActive(false);
        rootCoin.SetActive(true);
        objParticleExplode.SetActive(false);
    }

    /// <summary>
    /// Redraws until the point is inside the ball; the caller drops Z, so coins start at most 0.58
    /// from the source.
    /// </summary>
    private Vector3 PointInUnitBall()
    {
        var random = World.EffectsRandom;
        Vector3 point;
        do
            point = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }
}
