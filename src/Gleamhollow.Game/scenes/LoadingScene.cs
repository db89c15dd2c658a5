using Omvik.Firestore;

namespace Omvik;

/// <summary>The services that live for the whole run, and the screen behind which the main scene is prepared.</summary>
public static class LoadingScene
{
    public const int Index = 0;

    public static SceneDefinition Definition => new("Loading", Build);

    private static void Build(Node scene)
    {
        ServicesLayout.Build(scene);
        scene.Add<FirestoreManager>();
        LoadingLayout.Build(scene);
        scene.Add<PhysicsWarmUp>();
    }
}
