/*
 * Runs every file of the sound folder through AudioClip.Pack, in parallel, and reports one that it
 * rejects as a mistake in that file.
 */
namespace Gleamhollow.ContentBuilder;

/// <summary>Packages the sound files, each checked by the engine's own decoder.</summary>
public sealed class SoundStep : IContentStep
{
    public const string Folder = "content/sounds";

    public string Name => "sounds";

    public IEnumerable<string> Inputs => [Folder, Workspace.Code + "Sounds", "src/Gleamhollow.Engine/Audio"];

    public void Build(Workspace workspace, Pack pack) => Work.OnEach(workspace.Sources(Folder), file =>
    {
        // With the extension kept, two formats of one sound are separate resources.
        var name = file.Name + file.Extension;
        try
        {
            pack.Add(AudioClip.Folder + name, AudioClip.Pack(name, file.ReadBytes()), compress: false);
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException)
        {
            throw file.Mistake(error.Message);
        }
    });
}
