namespace Omvik;

/// <summary>The small movements that many screens share.</summary>
public static class Motions
{
    /// <summary>The little bounce with which a page of a dialog appears.</summary>
    public static Tween PopIn(this Node node)
    {
        node.KillTweens();
        node.Scale = 1;
        return new Sequence(node)
            .Then(node.TweenScale(1.03f, 0.05f).WithEase(Ease.Linear))
            .Then(node.TweenScale(0.98f, 0.08f).WithEase(Ease.Linear))
            .Then(node.TweenScale(1, 0.05f).WithEase(Ease.Linear))
            .InRealTime();
    }

    /// <summary>A padlock's answer to a tap.</summary>
    public static Tween ShakeLock(this Node padlock)
    {
        padlock.KillTweens();
        padlock.LocalEuler = Vector3.Zero;
        return padlock.PunchRotation(new Vector3(0, 0, 10), 0.5f).WithEase(Ease.OutBounce).InRealTime();
    }

    /// <summary>Swells and shrinks for as long as it shows. A press ends a button's tweens, so put it inside what breathes.</summary>
    public static T Breathing<T>(this T item, float swell = 1.05f, float seconds = 0.9f) where T : IPlaceable =>
        item.Animated(node => ToAndFro(node.TweenScale(node.Scale * swell, seconds)));

    public static T Bobbing<T>(this T item, float height = 14, float seconds = 1.2f) where T : IPlaceable =>
        item.Animated(node => ToAndFro(node.TweenAnchoredPosition(Axis.Y, node.AnchoredPosition.Y + height, seconds)));

    public static T Spinning<T>(this T item, float secondsATurn = 14) where T : IPlaceable => item.Animated(node =>
        node.TweenLocalEuler(new Vector3(0, 0, -360), secondsATurn, Turn.By).WithEase(Ease.Linear).WithLoops(Tween.Forever));

    /// <summary>Counts evenly from one balance to another, in doubles: a float cannot hold every large balance.</summary>
    public static Tween TweenCount(this Component owner, int from, int to, float seconds, Action<int> show) =>
        owner.TweenValue(0, 1, seconds, t => show((int)double.Lerp(from, to, t))).WithEase(Ease.Linear);

    /// <summary>Sends a band of light over a picture every few seconds.</summary>
    public static Image Shining(this Image image, float period = 3)
    {
        const float secondsAcross = 0.8f;
        var brush = new ShineBrush();
        image.Brush = brush;
        return image.Animated(_ => image.TweenValue(0, period / secondsAcross, period, at => brush.Position = MathF.Min(at, 1))
            .WithEase(Ease.Linear).WithLoops(Tween.Forever));
    }

    /// <summary>Makes a dialog's root fade in, and the given parts of it spring open, whenever it is switched on.</summary>
    public static AutoTweenEnable AnimateDialog(this Node root, params Node[] springing)
    {
        var dialog = root.Attach<AutoTweenEnable>();
        dialog.canvasGroup = root.Attach<CanvasGroup>();
        dialog.canvasGroup.Alpha = 0;
        dialog.tweenUis.Add(new TweenUI { isAutoCurve = true, isCustomCurve = true, tweenAnimations = [.. springing.Select(SpringOpen)] });
        return dialog;
    }

    private static Tween ToAndFro(Tween tween) => tween.WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.Yoyo);

    private static TweenAnimation SpringOpen(Node part)
    {
        var animation = part.Attach<TweenAnimation>();
        animation.PlaysOnEnable = false;
        animation.Create = node => new Tween(animation, 0.5f, () => t => node.Scale = float.Lerp(0.6f, 1, t)).InRealTime();
        return animation;
    }
}
