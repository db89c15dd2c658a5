namespace Gleamhollow.ContentBuilder;

/// <summary>Turns one kind of source into one pack. Steps run side by side, and the same inputs must give the same bytes.</summary>
public interface IContentStep
{
    /// <summary>The pack's file name, without ".zip".</summary>
    string Name { get; }

    /// <summary>The files and folders, from the repository's root, that decide the result: the step's own code among them.</summary>
    IEnumerable<string> Inputs { get; }

    /// <summary>Fills the pack, or throws a <see cref="ContentException"/>.</summary>
    void Build(Workspace workspace, Pack pack);
}
