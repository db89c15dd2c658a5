/*
 * Plays the gain that StoreCount left in cacheAdd: the pill slides out of the icon, counts up from
 * zero, pops, slides back and bursts.
 */
namespace Omvik;

// The "+n" that slides out of the home icon after a win.
public sealed partial class EventNewYearCtrll
{
    /// <summary>
    /// The times interlock: slide and count end at 0.28 + 0.5 = 0.78, just before PopAt, and two
    /// pop loops of 0.18 from 0.8 end at 1.16, which is ReturnAt.
    /// </summary>
    private const float SlideTime = 0.28f, SlideDistance = 175, CountTime = 0.5f, PopAt = 0.8f, ReturnAt = 1.16f;

    public Node trsfIconAdd = null!;
    public Label txtAdd = null!;
    public ParticleEffect objParticleExplode = Effects.SparkleBurst;

    public void RunAnimAdd()
    {
        // A claim lowers the count and leaves a negative cacheAdd, which is not shown. Zeroing it
        // below keeps a gain from playing twice.
        if (cacheAdd <= 0)
            return;
        (var added, cacheAdd, txtAdd.Text) = (cacheAdd, 0, "");
        var sound = SoundMusicController.instance;
        new Sequence(trsfIconAdd)
            .Then(trsfIconAdd.TweenScale(1, SlideTime).WithEase(Ease.OutBack))
            .With(trsfIconAdd.TweenLocalPosition(Axis.X, SlideDistance, SlideTime).WithEase(Ease.OutBack))
            .Then(txtAdd.TweenValue(0, added, CountTime, count => txtAdd.Text = $"+{(int)count}").OnStart(sound.PlaySound_AddAmount))
            .At(PopAt, txtAdd.Node.TweenScale(1.1f, 0.18f).WithEase(Ease.OutBack).WithLoops(2, LoopMode.Yoyo))
            .At(ReturnAt, trsfIconAdd.TweenScale(0.28f, SlideTime).WithEase(Ease.InBack))
            .At(ReturnAt, trsfIconAdd.TweenLocalPosition(Axis.X, 0, SlideTime).WithEase(Ease.InBack))
            .OnComplete(() =>
            {
                trsfIconAdd.Scale = 0;
                trsfIconAdd.Parent!.Burst(objParticleExplode, trsfIconAdd.Position, 0.5f);
                sound.PlaySound_EndFlyItem();
            });
    }
}
