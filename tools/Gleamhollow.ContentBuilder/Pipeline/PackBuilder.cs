/*
 * Brings the packs up to date by comparing a fingerprint of each step's inputs with the stamp that
 * its last successful run left in the cache folder. Steps run in parallel, and each one owns the
 * pack and the stamp that bear its name.
 */
using System.Text;

namespace Gleamhollow.ContentBuilder;

/// <summary>Runs the steps whose inputs have changed since their packs were written.</summary>
public static class PackBuilder
{
    public static void Build(Workspace workspace, IReadOnlyList<IContentStep> steps)
    {
        // Part of every step's fingerprint, so a change to the pipeline's code runs all steps
        // again.
        var frame = workspace.Fingerprint(Workspace.Code + "Pipeline");
        Work.OnEach(steps, step => Build(workspace, step, frame + workspace.Fingerprint(step.Inputs)));
        // Reached only when no step has failed, since OnEach throws otherwise.
        foreach (var stale in Directory.GetFiles(workspace.PackFolder, "*.zip").Except(steps.Select(step => PackPath(workspace, step))))
            File.Delete(stale);
    }

    private static void Build(Workspace workspace, IContentStep step, string fingerprint)
    {
        var packPath = PackPath(workspace, step);
        var stampPath = Path.Combine(workspace.CacheFolder, step.Name + ".stamp");
        if (File.Exists(packPath) && File.Exists(stampPath) && File.ReadAllText(stampPath) == fingerprint)
            return;

        var pack = new Pack();
        step.Build(workspace, pack);
        var zip = pack.ToZip();
        // An unchanged pack keeps its date, so that it is not copied again.
        if (!File.Exists(packPath) || !File.ReadAllBytes(packPath).AsSpan().SequenceEqual(zip))
            Workspace.Write(packPath, zip);
        // Written last: a step that throws leaves the old stamp, or none, and so runs again next
        // time.
        Workspace.Write(stampPath, Encoding.UTF8.GetBytes(fingerprint));
    }

    private static string PackPath(Workspace workspace, IContentStep step) => Path.Combine(workspace.PackFolder, step.Name + ".zip");
}
