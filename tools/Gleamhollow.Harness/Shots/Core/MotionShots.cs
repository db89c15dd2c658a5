/*
 * Lays out rig clips and particle effects over a night backdrop for two reference pictures. Rigs
 * and Particles give Show a run time and a callback that fills the page; Show makes the layer,
 * calls the callback, runs the game for that time and takes the picture. Rigs depends on its run
 * time being one second.
 */
namespace Gleamhollow.Harness;

/// <summary>The shared rigs and particle effects, as a reference for whoever animates a screen.</summary>
internal static class MotionShots
{
    private const int Frames = 5;

    private static readonly (string Rig, string? Skin, string Clip)[] Clips =
    [
        ("chest", "SKi_Vip_04", "Idle_Full"), ("chest", "StarChest", "Open"), ("gift", "buffet_3", "Open"),
        ("gift", "buffet_2", "Open_Ingame"), ("lock", null, "Action_Lock"), ("heart", null, "Action_Heart"), ("star", null, "animation"),
    ];

    /// <summary>Each row is one clip at evenly spaced moments.</summary>
    [Shot("core-rigs")]
    private static void Rigs(Stage stage) => Show(stage, seconds: 1, page =>
    {
        foreach (var (row, (name, skin, clip)) in Clips.Index())
        {
            for (var frame = 1; frame <= Frames; frame++)
            {
                // Five frames spread from x -410 to 410 around frame 3, and seven clips from y 780
                // down to -780.
                var rig = page.Rig(name, 160, skin).At((frame - 3) * 205, 780 - row * 260);
                // After one second, frame 2 of a 1.5-second clip, played at 0.6 speed, stands at
                // 0.6 s; frame 5 stands at the end.
                rig.TimeScale = rig.Play(clip).Length * frame / Frames;
            }
        }
    });

    [Shot("core-effects")]
    private static void Particles(Stage stage) => Show(stage, seconds: 0.3, page =>
    {
        ParticleEffect[] effects =
            [Effects.SparkleBurst, Effects.StarBurst, Effects.Confetti, Effects.Firework, Effects.Puff, Effects.GlowRays];
        // Fills two columns, at x -270 and 270, in rows at y 560, -40 and -640.
        foreach (var (index, effect) in effects.Index())
            page.Particles(effect).At(index % 2 * 540 - 270, 560 - index / 2 * 600).Scaled(0.7f);
        page.Particles(Effects.Snow);
        page.Particles(Effects.Fireflies);
    });

    private static void Show(Stage stage, double seconds, Action<Node> build)
    {
        var game = stage.Start();
        game.Do(() =>
        {
            var page = game.World.Scenes.Active.Layer("Sampler", DrawOrder.Developer);
            page.Backdrop("backdrops/night");
            build(page);
        });
        game.Run(seconds);
        stage.Take();
    }
}
