namespace Gleamhollow.ContentBuilder;

/// <summary>Packages the sound files as they are.</summary>
public sealed class SoundStep : IContentStep
{
    public const string Folder = "content/sounds";

    public string Name => "sounds";

    public IEnumerable<string> Inputs => [Folder, Workspace.Code + "Sounds"];

    public void Build(Workspace workspace, Pack pack) =>
        Work.OnEach(workspace.Sources(Folder), file => pack.Add("Sounds/" + file.Name + file.Extension, file.ReadBytes(), compress: false));
}
