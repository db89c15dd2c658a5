/*
 * Draws one envelope on offer and turns a tap on it into a purchase. The collection gives it a
 * price and a slot through SetUp, then passes the gold at hand to Check, which decides whether the
 * envelope can be bought. A tap hands price, node and slot back to Claim in the collection, or
 * tells the player that the gold falls short.
 */
namespace Omvik;

/// <summary>One envelope of the collection's panel.</summary>
public sealed class LixiLunarYear : Component
{
    private const float SwingTime = 0.5f;

    public int index, price;
    public Image image = null!;
    public Label txtPrice = null!;

    /// <summary>The gold covers its price.</summary>
    public bool isAllowClaim { get; private set; }

    private static LunarYearCtrll Collection => LunarYearCtrll.instance;

    public void SetUp(int value, int index) => (price, this.index, txtPrice.Text) = (value, index, $"{value}");

    public void Check(int currentCoin)
    {
        if (isAllowClaim == currentCoin >= price)
            return;
        // The early return leaves only a changed answer, so flipping the flag is enough. With
        // price 4, going from 5 gold to 3 turns true into false.
        isAllowClaim = !isAllowClaim;
        (image.Sprite, image.Brush) = isAllowClaim ? (Collection.lixiRed, Collection.matShine) : (Collection.lixiGray, null);
        if (!isAllowClaim)
            StopSwinging();
    }

    public void _Click()
    {
        if (isAllowClaim)
        {
            Collection.Claim(price, Node, index);
            return;
        }
        TextNotice.instance.ActiveNotice(MyLanguage.GetValue("Not enough Bullion!"));
        Vibration.Vibrate(Vibration.Refusal);
    }

    protected override void OnEnable()
    {
        // Check has to run before the node is switched on, since the swing starts only here.
        if (!isAllowClaim)
            return;
        image.Node.TweenLocalEuler(new Vector3(0, 0, World.EffectsRandom.Range(8, 18)), SwingTime).WithEase(Ease.InOutSine)
            .WithLoops(Tween.Forever, LoopMode.Yoyo).WithDelay(World.EffectsRandom.Value());
    }

    protected override void OnDisable() => StopSwinging();

    private void StopSwinging()
    {
        // The swing loops forever and can be cut at any angle, hence the kill and then the reset
        // to upright.
        image.Node.KillTweens();
        image.Node.Angle = 0;
    }
}
