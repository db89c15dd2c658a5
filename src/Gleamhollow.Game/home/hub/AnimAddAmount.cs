/// <summary>Shows what was just earned around a spot, then makes it jump piece by piece into its counter.</summary>
public sealed class AnimAddAmount : Component
{
    private const float ShowSeconds = 1, JumpHeight = 1, BadgeSeconds = 0.38f, LabelRise = 180;

    public float toScale = 1, delayShow = 0.08f;

    /// <summary>The radius of the scatter, in world units.</summary>
    public float rangeIcon = 0.7f;

    public Node trsfTarget = null!, trsfShow_Icon = null!, trsfShow_X2 = null!, trsfInstantiate_Icon = null!, trsfX2 = null!;
    public Template<Image> trsfIcon = null!;
    public ParticleEffect objParticleExplode = Effects.SparkleBurst;
    public Label txtAmount = null!;
    /// <summary>
    /// Grows to the largest count asked for and is reused; a run takes the first entries, up to its
    /// count.
    /// </summary>
    public readonly List<Image> pools = [];

    /// <param name="amount">What was added, after any doubling.</param>
    public void Run(bool isX2, int amount, Action? callBack = null, Action? soundStartJump = null, Action? soundFinishJump = null)
    {
        // Only the number of nulls matters here; an amount of zero shows no icon but still reaches
        // the callback.
        PopUp([.. Enumerable.Repeat<Sprite?>(null, amount)]);
        // For a doubled 10 the label starts at +5, and DoubleLabel later turns it into +10. A
        // single piece gets no label.
        if (amount >= 2)
            ShowLabel(isX2 ? amount / 2 : amount);
        if (isX2)
            DoubleLabel(amount, soundStartJump, soundFinishJump);
        After(ShowSeconds, () => JumpIn(amount, callBack, soundStartJump, soundFinishJump));
    }

    /// <summary>Several kinds at once, each with its own picture, and no label.</summary>
    public void RunChristmas(IEnumerable<(Sprite? Sprite, int Count)> amounts, Action? callBack = null, Action? soundStartJump = null,
        Action? soundFinishJump = null)
    {
        // Flattened to one entry per piece, so two of A and one of B become A, A, B, and the
        // length is the number of jumps.
        var pictures = amounts.SelectMany(group => Enumerable.Repeat(group.Sprite, group.Count)).ToList();
        PopUp(pictures);
        After(ShowSeconds, () => JumpIn(pictures.Count, callBack, soundStartJump, soundFinishJump));
    }

    /// <param name="pictures">One for each icon; null keeps the icon's own.</param>
    private void PopUp(List<Sprite?> pictures)
    {
        while (pools.Count < pictures.Count)
            pools.Add(trsfInstantiate_Icon.Instantiate(trsfIcon));
        trsfX2.Scale = 0;
        Node.SetActive(true);
        foreach (var (index, picture) in pictures.Index())
        {
            var icon = pools[index];
            // Picture and place are set in OnStart, when the icon's turn comes: the fourth waits 3
            // * 0.08 = 0.24 s.
            icon.Node.TweenScale(toScale, 0.68f).WithEase(Ease.OutElastic).WithDelay(delayShow * index).OnStart(() =>
                (icon.Sprite, icon.Node.Position) = (picture ?? icon.Sprite, ScatterPoint()));
        }
    }

    private Vector3 ScatterPoint()
    {
        var (y, x) = MathF.SinCos(World.Random.Range(0, MathF.Tau));
        // The square root spreads the points evenly over the disc, where a plain random radius
        // would crowd the middle. A draw of 0.25 lands at half of rangeIcon.
        var offset = new Vector2(x, y) * rangeIcon * MathF.Sqrt(World.Random.Value());
        return new Vector3(trsfShow_Icon.Position.AsVector2() + offset, trsfTarget.Position.Z);
    }

    private void ShowLabel(int amount)
    {
        (txtAmount.Node.Position, txtAmount.Material, txtAmount.Text) = (trsfShow_Icon.Position, Ink.White, $"+{amount}");
        txtAmount.TweenAlpha(1, 0.28f).WithEase(Ease.InOutSine);
        // The fade starts at 1.38 s, when the pieces are already jumping (from 1 s) and a doubling
        // is over.
        After(ShowSeconds + BadgeSeconds, () =>
        {
            txtAmount.TweenAlpha(0, 0.8f).WithEase(Ease.InOutSine);
            txtAmount.Node.TweenLocalPosition(Axis.Y, txtAmount.Node.LocalPosition.Y + LabelRise, 0.8f).WithEase(Ease.InOutSine);
        });
    }

    private void DoubleLabel(int amount, Action? onJump, Action? onLand)
    {
        trsfX2.Position = trsfShow_X2.Position;
        // Growing and jumping take 0.38 s each, so the badge reaches the label at 0.76 s, before
        // JumpIn begins.
        trsfX2.TweenScale(toScale, BadgeSeconds).WithEase(Ease.OutElastic).OnComplete(() =>
            Jump(trsfX2, txtAmount.Node.Position, BadgeSeconds, onJump, onLand).OnComplete(() =>
                (txtAmount.Text, txtAmount.Material) = ($"+{amount}", Ink.White with { FillBottom = Color.Hex(0xFFE600) })));
    }

    private void JumpIn(int count, Action? callBack, Action? onJump, Action? onLand)
    {
        var target = trsfTarget.Position with { Z = trsfInstantiate_Icon.Position.Z };
        for (var index = 0; index < count; index++)
            Jump(pools[index].Node, target, 0.5f, onJump, onLand).WithDelay(delayShow * index);
        // Outlasts the final landing: with 5 pieces that comes at 0.32 + 0.5 = 0.82 s, and the
        // node is hidden at 0.4 + 1 = 1.4 s.
        After(delayShow * count + 1, () =>
        {
            Node.SetActive(false);
            callBack?.Invoke();
        });
    }

    private Tween Jump(Node piece, Vector3 target, float seconds, Action? onJump, Action? onLand) =>
        piece.TweenJump(target, JumpHeight, 1, seconds).OnStart(() => onJump?.Invoke()).OnComplete(() =>
        {
            // Hides the landed piece and leaves it ready to grow from zero in the next run.
            piece.Scale = 0;
            // The burst hangs on the parent, because JumpIn soon switches this node off and would
            // cut it short.
            Node.Parent!.Burst(objParticleExplode, target, 0.5f);
            onLand?.Invoke();
        });
}
