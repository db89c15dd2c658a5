namespace Gleamhollow.Engine;

/// <param name="Build">Makes the scene's objects under the given root. They wake together when it returns.</param>
/// <param name="Preparations">Slow work that can be done before the scene shows; a background load does one a frame.</param>
public sealed record SceneDefinition(string Name, Action<Node> Build, params Action[] Preparations);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(int index)
{
    /// <summary>Where <see cref="Progress"/> rests until activation is allowed.</summary>
    public const float Ready = 0.9f;

    public int Index => index;
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1;

    internal int Prepared { get; set; }
}

/// <summary>Holds the one active scene, and the objects that outlive it.</summary>
public sealed class SceneLoader
{
    private readonly World world;
    private readonly List<SceneDefinition> scenes = [];
    private SceneLoad? loading;

    internal SceneLoader(World world)
    {
        this.world = world;
        Kept = world.Root.Add("Kept");
        Active = world.Root.Add("Scene");
    }

    /// <summary>The root of the active scene.</summary>
    public Node Active { get; private set; }

    /// <summary>The parent of the objects that live for the whole run.</summary>
    public Node Kept { get; }

    /// <summary>-1 before the first load.</summary>
    public int ActiveIndex { get; private set; } = -1;

    /// <summary>Scenes are numbered from 0 in the order in which they are added.</summary>
    public void Add(SceneDefinition scene) => scenes.Add(scene);

    /// <summary>Replaces the active scene at once.</summary>
    public void Load(int index)
    {
        foreach (var preparation in scenes[index].Preparations)
            world.Run(preparation);
        Activate(index);
    }

    public SceneLoad LoadInBackground(int index) => loading = new SceneLoad(index);

    internal void Advance()
    {
        if (loading is not { } load)
            return;
        var preparations = scenes[load.Index].Preparations;
        if (load.Prepared < preparations.Length)
        {
            world.Run(preparations[load.Prepared++]);
            load.Progress = SceneLoad.Ready * load.Prepared / (preparations.Length + 1);
        }
        else if (load.Progress < SceneLoad.Ready)
        {
            load.Progress = SceneLoad.Ready;
        }
        else if (load.AllowActivation)
        {
            loading = null;
            load.Progress = 1;
            Activate(load.Index);
        }
    }

    private void Activate(int index)
    {
        world.Run(Active.Destroy);
        world.Lifecycle.FinishDestruction();
        ActiveIndex = index;
        Active = world.Root.Add(scenes[index].Name);
        world.Run(() => scenes[index].Build(Active));
    }
}
