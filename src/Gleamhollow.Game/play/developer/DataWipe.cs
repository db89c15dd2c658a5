using Gleamhollow.Platform;
using Gleamhollow.Platform.Databases;

namespace Omvik;

/// <summary>Deletes everything that the game has saved for this player. Logs stay.</summary>
public static class DataWipe
{
    // These stand in for the device and for the server, and are in use while the game runs.
    private static readonly IReadOnlyList<string> NotThePlayers =
        [DataFolderLock.FileName, DesktopDevice.IdFile, InstallationSecret.FileName, EmbeddedDatabase.FileName];

    public static void Run()
    {
        // Whatever is still waiting to be written would otherwise come back afterwards.
        PendingGrant.CreditAll();
        Manager.instanceOrNull?.SavePendingPlayerData();
        Phone.Prefs.DeleteAll();
        Phone.Services.Flush();
        Log.Info("All preferences were cleared.");

        var store = Phone.Services.Files;
        foreach (var entry in store.List().GroupBy(name => name.Split('/')[0]).Where(entry => !IsKept(entry.Key)))
        {
            foreach (var name in entry)
                Phone.Saves.Delete(name);
            Log.Info($"Clear {(entry.Contains(entry.Key) ? "file" : "Folder")} at: {store.PathOf(entry.Key)}");
        }
    }

    private static bool IsKept(string name) =>
        name.Contains(".log") || NotThePlayers.Any(kept => name.StartsWith(kept, StringComparison.Ordinal));
}
