/*
 * Builds the ready-made tweens. The public methods mostly just choose which property to read and
 * write, and private helpers such as Blend and Punch do the arithmetic. Each hands Tween a
 * function that runs once, when the tween starts after its delay; it captures the starting value
 * and returns the setter that Tween then calls with the eased progress. Restarts and loops reuse
 * that captured value. Setters compute from it rather than add up steps, so frame lengths cause no
 * drift.
 */
namespace Gleamhollow.Engine;

/// <summary>
/// The order matters: BlendAxis casts these to the index of a vector's element.
/// </summary>
public enum Axis { X, Y, Z }

public enum Turn
{
    /// <summary>Each angle takes the short way round.</summary>
    Shortest,

    /// <summary>The angles are interpolated as numbers, so the turn may exceed 360°.</summary>
    Direct,

    /// <summary>The angles are added to the present ones.</summary>
    By,
}

/// <summary>Tweens of a node's pose and rectangle, and of plain values.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            node.Blend(() => node.Position, to, duration, value => node.Position = value);

        public Tween TweenPosition(Axis axis, float to, float duration) =>
            node.BlendAxis(() => node.Position, axis, to, duration, value => node.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            node.Blend(() => node.LocalPosition, to, duration, value => node.LocalPosition = value);

        public Tween TweenLocalPosition(Axis axis, float to, float duration) =>
            node.BlendAxis(() => node.LocalPosition, axis, to, duration, value => node.LocalPosition = value);

        // Two-dimensional properties travel through Blend as vectors with z 0, which is dropped
        // again on writing.
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            node.Blend(() => new(node.AnchoredPosition, 0), new(to, 0), duration, value => node.AnchoredPosition = value.AsVector2());

        public Tween TweenAnchoredPosition(Axis axis, float to, float duration) =>
            node.BlendAxis(() => new(node.AnchoredPosition, 0), axis, to, duration, value => node.AnchoredPosition = value.AsVector2());

        public Tween TweenSizeDelta(Vector2 to, float duration) =>
            node.Blend(() => new(node.SizeDelta, 0), new(to, 0), duration, value => node.SizeDelta = value.AsVector2());

        public Tween TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        public Tween TweenScale(Vector3 to, float duration) =>
            node.Blend(() => node.LocalScale, to, duration, value => node.LocalScale = value);

        public Tween TweenEuler(Vector3 to, float duration, Turn turn = Turn.Shortest) =>
            node.BlendAngles(() => node.Euler, to, duration, turn, value => node.Euler = value);

        public Tween TweenLocalEuler(Vector3 to, float duration, Turn turn = Turn.Shortest) =>
            node.BlendAngles(() => node.LocalEuler, to, duration, turn, value => node.LocalEuler = value);

        /// <summary>Hops to a world position in arcs of the given height along y.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float duration) =>
            node.Hop(() => node.Position, to, height, jumps, duration, value => node.Position = value);

        // The arcs are added to LocalPosition, so they rise along the y of the local space, not
        // the world's.
        public Tween TweenLocalJump(Vector3 to, float height, int jumps, float duration) =>
            node.Hop(() => node.LocalPosition, to, height, jumps, duration, value => node.LocalPosition = value);

        /// <summary>Moves through world positions along a smooth curve.</summary>
        public Tween TweenPath(Vector3[] waypoints, float duration) => new(node, duration, () =>
        {
            // The node's own position becomes the first point, so the waypoints need not contain
            // it. AlongSpline clamps progress, so an easing that overshoots, such as OutBack,
            // stops at the last waypoint.
            Vector3[] points = [node.Position, .. waypoints];
            return t => node.Position = Motion.AlongSpline(points, t);
        });

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far the back swings go past the resting value, from 0 to 1.</param>
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.Punch(() => node.LocalPosition, punch, duration, vibrato, elasticity, value => node.LocalPosition = value);

        // A punch of 0.2 on a scale of 1, with ten swings and full elasticity, goes to 1.2, then
        // 0.82, and ends at 1.
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.Punch(() => node.LocalScale, punch, duration, vibrato, elasticity, value => node.LocalScale = value);

        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.Punch(() => node.LocalEuler, punch, duration, vibrato, elasticity, value => node.LocalEuler = value);

        /// <summary>Ends the node's own tweens; those of its components, such as fades, go on.</summary>
        public void KillTweens() => node.World.Tweens.ForEach(node, null, static tween => tween.Kill());

        // Vector3.Lerp does not clamp, so easings that overshoot carry the value past its target
        // and back.
        private Tween Blend(Func<Vector3> get, Vector3 to, float duration, Action<Vector3> set) => new(node, duration, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });

        // The other two elements are read afresh at each step, so tweens of X and Y can run
        // together on one property. Blend would overwrite them.
        private Tween BlendAxis(Func<Vector3> get, Axis axis, float to, float duration, Action<Vector3> set) => new(node, duration, () =>
        {
            var from = get()[(int)axis];
            return t => set(get().WithElement((int)axis, float.Lerp(from, to, t)));
        });

        private Tween BlendAngles(Func<Vector3> get, Vector3 to, float duration, Turn turn, Action<Vector3> set) =>
            new(node, duration, () =>
            {
                var from = get();
                // From 350° to 10°, Shortest turns by 20 and Direct by -340, while By takes the 10
                // as the change itself.
                var change = turn switch { Turn.Shortest => Angles.ShortestTurn(from, to), Turn.Direct => to - from, _ => to };
                return t => set(from + change * t);
            });

        private Tween Hop(Func<Vector3> get, Vector3 to, float height, int jumps, float duration, Action<Vector3> set) =>
            new Tween(node, duration, () =>
            {
                var from = get();
                // Two jumps peak at a quarter and three quarters of the way and touch the straight
                // line at half. Arcs is 0 at progress 1, so the hop lands exactly on its target.
                return t => set(Vector3.Lerp(from, to, t) + Vector3.UnitY * height * Motion.Arcs(jumps, t));
            }).WithEase(Ease.Linear);

        private Tween Punch(Func<Vector3> get, Vector3 punch, float duration, int vibrato, float elasticity, Action<Vector3> set) =>
            new Tween(node, duration, () =>
            {
                var rest = get();
                // The last swing only returns to rest, so a single one would show no movement;
                // hence at least two. A vibrato of 10 over 0.5 s gives five swings, which reach 1,
                // -0.8, 0.6, -0.4 and 0 times the punch at full elasticity.
                var swings = Math.Max(2, (int)(vibrato * duration));
                return t => set(rest + punch * Motion.Swing(swings, elasticity, t));
            }).WithEase(Ease.Linear);
    }

    /// <summary>
    /// These tweens carry the component as well as its node, and die when either is destroyed.
    /// </summary>
    extension(Component component)
    {
        /// <summary>Tweens a plain number; the tween belongs to this component.</summary>
        public Tween TweenValue(float from, float to, float duration, Action<float> set) =>
            new(component, duration, () => t => set(float.Lerp(from, to, t)));

        /// <summary>Ends this component's tweens and delayed calls; those of its node go on.</summary>
        public void KillTweens() => component.World.Tweens.ForEach(component.Node, component, static tween => tween.Kill());
    }
}
