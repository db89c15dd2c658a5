namespace Gleamhollow.ContentBuilder;

/// <summary>Packages the cut-out rigs.</summary>
public sealed class RigStep : IContentStep
{
    private const string Folder = "content/rigs";

    public string Name => "rigs";

    public IEnumerable<string> Inputs => [Folder, Workspace.Code + "Rigs"];

    public void Build(Workspace workspace, Pack pack) =>
        Work.OnEach(workspace.Sources(Folder, "*.json"), file => pack.AddText("Rigs/" + file.Name, file.ReadJson().GetRawText()));
}
