/*
 * Keeps the living particles packed at the front of a fixed array, below count. Play restarts the
 * clock but spares the living; Advance ages and moves them, then lets Emit add newcomers, which
 * are thus first drawn at age 0. Draw derives size, sway, angle and opacity from each particle's
 * age and stores nothing.
 */
namespace Gleamhollow.Engine;

/// <summary>The living particles of one effect, in an array that is large enough for good.</summary>
internal sealed class Emitter(ParticleEffect effect, ParticleSystem owner)
{
    private const float PrewarmStep = 0.1f;
    private const float FlutterSpeed = 9;

    // Room for a few bursts, so that playing again does not cut the last one short.
    private readonly Particle[] particles = new Particle[3 * effect.Burst + (int)(effect.Rate * effect.Life.Max) + 2];
    private readonly Sprite sprite = owner.World.Resources.Sprite(effect.Sprite);
    private int count;
    private float time, owed;
    private bool isEmitting, hasBurst;
    private Vector3 lastOrigin;

    /// <summary>
    /// The delay counts as alive too, so a system that removes itself does not go before its first
    /// particle.
    /// </summary>
    public bool IsAlive => isEmitting || count > 0;

    public void Play()
    {
        (time, owed, isEmitting, hasBurst) = (-effect.Delay, 0, true, false);
        lastOrigin = owner.Node.Position;
        // Prewarming steps through the longest life, about ten steps for a life of 1, and uses up
        // the delay as well.
        for (var warmed = 0f; effect.Prewarm && warmed < effect.Life.Max; warmed += PrewarmStep)
            Advance(PrewarmStep);
    }

    public void Stop() => isEmitting = false;

    public void Clear() => (isEmitting, count) = (false, 0);

    public void Advance(float seconds)
    {
        // The loss does not depend on the frame length: at a drag of 1, two half-second steps
        // leave 0.37 of the speed, as one whole second does.
        var keptSpeed = MathF.Exp(-effect.Drag * seconds);
        // Backwards, because a dead particle is overwritten by the last one, which has then
        // already been advanced.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed - new Vector2(0, effect.Gravity * seconds);
            particle.Offset += particle.Velocity * seconds;
            if (particle.Age >= particle.Life)
                particle = particles[--count];
        }
        if (isEmitting)
            Emit(seconds);
    }

    public void Draw(in Painter painter)
    {
        var brush = effect.IsAdditive ? Brush.Additive : null;
        foreach (ref readonly var particle in particles.AsSpan(0, count))
        {
            var progress = particle.Age / particle.Life;
            // Size sets the width and the sprite's shape the height: an 80 by 40 sprite at Size 20
            // begins as 20 by 10.
            var size = sprite.Size * (particle.Size / sprite.Size.X * float.Lerp(1, effect.EndScale, Ease.OutQuad.Apply(progress)));
            if (effect.Flutters)
                size.Y *= MathF.Cos(particle.Phase + particle.Age * FlutterSpeed);
            var sway = new Vector2(MathF.Sin(particle.Phase + particle.Age * 1.3f), MathF.Cos(2 * particle.Phase + particle.Age * 0.9f));

            var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
            pose.Translation = particle.Offset + sway * effect.Wander;
            var space = painter.Transform;
            // Only the translation is replaced, so the painter's scale and turn still apply.
            if (effect.StaysBehind)
                space.Translation = owner.ToScreen(particle.Origin);
            var tint = particle.Color * owner.Color * Color.White.WithAlpha(Opacity(progress));
            (painter with { Transform = pose * space }).Quad(sprite, brush, Rect.Around(default, size), Painter.WholePicture, tint);
        }
    }

    private float Opacity(float progress)
    {
        // With FadeIn 0.2 and FadeOut 0.4, progress 0.1 and 0.8 both give 0.5. A share of 0 never
        // reaches its division.
        var appeared = progress < effect.FadeIn ? progress / effect.FadeIn : 1;
        return 1 - progress < effect.FadeOut ? appeared * (1 - progress) / effect.FadeOut : appeared;
    }

    private void Emit(float seconds)
    {
        time += seconds;
        if (time < 0)
            return;
        var origin = owner.Node.Position;
        for (var i = 0; !hasBurst && i < effect.Burst; i++)
            Spawn(origin);

        // A frame's particles are spread along the way that the node came, so that a quick trail has no gaps.
        owed += effect.Rate * seconds;
        // At a rate of 50, a step of 0.03 seconds owes 1.5: one is born now, and 0.5 carries over.
        var due = (int)owed;
        // The first step's particles all start at the node, as lastOrigin may date from before a
        // delay.
        for (var i = 1; i <= due; i++)
            Spawn(hasBurst ? Vector3.Lerp(lastOrigin, origin, (float)i / due) : origin);
        owed -= due;
        (lastOrigin, hasBurst) = (origin, true);
        // At a rate of 0, emission ends with the burst.
        isEmitting = effect.Rate > 0 && time < effect.Duration;
    }

    private void Spawn(Vector3 origin)
    {
        // When the array is full the newcomer is dropped, and the living stay.
        if (count == particles.Length)
            return;
        var random = owner.World.EffectsRandom;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(effect.Direction.Draw(random)));
        particles[count++] = new Particle
        {
            Origin = origin,
            Offset = effect.Area.At(new Vector2(random.Value(), random.Value())),
            Velocity = new Vector2(cos, sin) * effect.Speed.Draw(random),
            Life = effect.Life.Draw(random),
            Size = effect.Size.Draw(random),
            Angle = effect.Angle.Draw(random),
            Spin = effect.Spin.Draw(random),
            Phase = random.Range(0, MathF.Tau),
            Color = random.Pick(effect.Colors),
        };
    }

    private struct Particle
    {
        public Vector3 Origin;
        public Vector2 Offset, Velocity;
        public float Age, Life, Size, Angle, Spin, Phase;
        public Color Color;
    }
}
