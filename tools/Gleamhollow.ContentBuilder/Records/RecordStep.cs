namespace Gleamhollow.ContentBuilder;

/// <summary>Packages content/records: a .json file as the record of its name, a .txt file as it stands.</summary>
public sealed class RecordStep : IContentStep
{
    private const string Folder = "content/records";

    public string Name => "records";

    public IEnumerable<string> Inputs => [Folder, RecordSealer.Settings, Workspace.Code + "Records", RecordSealer.Game.Location];

    public void Build(Workspace workspace, Pack pack)
    {
        var sealer = new RecordSealer(workspace);
        Work.OnEach(workspace.Sources(Folder, "*.json"), file => pack.AddText(file.Name, sealer.Package(file.Name, file)));
        Work.OnEach(workspace.Sources(Folder, "*.txt"), file => pack.AddText(file.Name, file.ReadText()));
    }
}
