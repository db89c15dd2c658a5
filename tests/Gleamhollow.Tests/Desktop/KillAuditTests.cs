using Gleamhollow.Platform;

namespace Gleamhollow.Tests;

/// <summary>The kill test's rules, shown catching the faults they are there for, on what a real claim logged and saved.</summary>
public sealed class KillAuditTests
{
    private const string PlayerFile = "PlayerData.txt";

    [Fact]
    public void AClaimKeptWithoutTheRewardBesideItOrARewardKeptWithoutItsClaimIsCaught()
    {
        using var game = TestGame.Start(PassDriver.AtPack(0) with { TestMode = true });
        game.OpenTreasure();
        game.Platform.Flush();
        var (files, changes) = (game.Device.Files, new List<Change>());
        var (filesBefore, before) = (Copy(files), KillAudit.Saved(files, []));
        var read = game.Log.Count;
        game.Stepped += () =>
        {
            // A line's second is that of its frame, as the kill test's clock sees one frame's lines come together.
            changes.AddRange(game.Log.Skip(read).Select(line => KillAudit.ChangeIn(line, game.World.Clock.RealTime)).OfType<Change>());
            read = game.Log.Count;
        };

        game.Click(game.Pack(0).buttonScale);
        game.Run(2);
        game.Platform.Flush();
        var filesAfter = Copy(files);
        Assert.Contains(changes, change => change is { Name: BlockTreasureCtrll.ClaimLine, Value: 1 });
        Assert.Contains(changes, change => change.Name == "Coin");

        Check(filesAfter);
        Check(filesBefore);
        // The grant was not written with the claim: the player's record is as it was before.
        var lost = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => Check(Mixed(claimFrom: filesAfter, recordFrom: filesBefore)));
        Assert.Contains($"{BlockTreasureCtrll.ClaimLine} 1 was saved, and Coin", lost.Message);
        // The grant was written and the claim was not, so that the next launch pays the pack again.
        var twice = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => Check(Mixed(claimFrom: filesBefore, recordFrom: filesAfter)));
        Assert.Contains($"{BlockTreasureCtrll.ClaimLine} 1 was not saved, and Coin", twice.Message);

        void Check(MemoryFileStore disk)
        {
            var kept = KillAudit.KeptOf(before, changes, KillAudit.Saved(disk, []), "planted");
            KillAudit.AssertClaimsKeptWithTheirRewards(changes, kept, "planted");
        }
    }

    private static MemoryFileStore Copy(IFileStore files)
    {
        var copy = new MemoryFileStore();
        foreach (var name in files.List())
            copy.Write(name, files.Read(name)!);
        return copy;
    }

    /// <summary>The preferences, where the claim is recorded, of one disk, and the player's record of another.</summary>
    private static MemoryFileStore Mixed(MemoryFileStore claimFrom, MemoryFileStore recordFrom)
    {
        var mixed = Copy(claimFrom);
        mixed.Write(PlayerFile, recordFrom.Read(PlayerFile)!);
        return mixed;
    }
}
