using Gleamhollow.Platform;
using Gleamhollow.Platform.Databases;

namespace Gleamhollow.Server;

/// <summary>
/// The version node, which is the remote value "Version_Android" itself, so that the two can never disagree. Its revision is the
/// version: a listener is given the value whenever it differs from the one it was last given.
/// </summary>
internal sealed class RemoteVersion(FolderConfigSource config, ChangeFeed feed) : BackgroundService
{
    private const string Key = "Version_Android";
    private const long NoVersion = long.MinValue;

    /// <summary>How soon a listener hears of a new version. The folder is looked at once for all of them.</summary>
    private static readonly TimeSpan Lookout = TimeSpan.FromSeconds(2);

    public static bool Names(string path) => path == BranchLayout.VersionNode;

    public async Task<long?> Read() => long.TryParse(await config.ValueOf(Key), out var version) ? version : null;

    public async Task<WatchResult> Poll(Watch watch) => await Read() is { } version && version != watch.Seen
        ? new([new(BranchLayout.VersionNode, version)], version)
        : new([], watch.Seen ?? NoVersion);

    protected override async Task ExecuteAsync(CancellationToken stop)
    {
        var node = NodePath.Parse(BranchLayout.VersionNode);
        using var timer = new PeriodicTimer(Lookout);
        long? last = null;
        try
        {
            while (await timer.WaitForNextTickAsync(stop))
            {
                var now = await ReadOrKeep(last);
                if (now != last)
                    feed.Touch(node.Branch, node.Key!);
                last = now;
            }
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
        }
    }

    // A file that is being written may fail to read for a moment; the next look finds it.
    private async Task<long?> ReadOrKeep(long? last)
    {
        try
        {
            return await Read();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return last;
        }
    }
}
