using Gleamhollow.Platform.Databases;
using Quenlow.Bridge;

namespace Omvik.Firestore;

/// <summary>
/// The game's one way to the document database, and the keeper of the player's online profile. It lives for the whole run.
/// Results and failures come back through callbacks on the game's thread; it shows nothing itself.
/// </summary>
public sealed partial class FirestoreManager : Singleton<FirestoreManager>
{
    private const string Users = "Users";
    private const string Guilds = "Guilds";

    /// <summary>Null until the services are ready. A call made before that fails.</summary>
    private IDocumentDatabase? db;

    protected override void Awake()
    {
        if (IsDuplicate)
            Destroy();
        else
            Node.KeepAcrossScenes();
    }

    protected override void Start() => StartRoutine(Connect());

    private IEnumerator<Wait> Connect()
    {
        yield return Wait.Until(() => BridgeController.instanceOrNull is { ischeckFirebase: true });
        db = Phone.Services.Documents;
        CheckCountry();
    }

    private static string MembersOf(string? guildID) => $"{Guilds}/{DatabaseIds.Checked(guildID)}/Members";

    private static IDocumentDatabase Ready(IDocumentDatabase? database) =>
        database ?? throw new DatabaseException(DatabaseError.Unavailable, "The services are not ready.");

    /// <param name="call">Runs off the game's thread, so it must not touch the world.</param>
    private void Ask<T>(Func<IDocumentDatabase, Task<T>> call, Action<T> onDone, Action<Exception> onFailed) =>
        Phone.Completions.Run(() => call(Ready(db)), onDone, onFailed);

    /// <inheritdoc cref="Ask"/>
    private void Send(Func<IDocumentDatabase, Task> call, Action onDone, Action<Exception> onFailed) =>
        Phone.Completions.Run(() => call(Ready(db)), onDone, onFailed);

    private static Action<Exception> Failure(Action? onFail, string place = "") => error =>
    {
        Log.Error($"{error}{place}");
        onFail?.Invoke();
    };
}
