/*
 * Pins down the encrypted text format, the JSON inside it and the reading of packaged data.
 * MaHoaString turns text into a Base64 envelope and back; Json supplies the text that saves put
 * inside; Manager reads the same envelopes as raw bytes from a zip pack. The fixed envelopes guard
 * compatibility with files that this code did not write, so a change to the format breaks those
 * cases even if encrypting and decrypting still agree with each other.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace Gleamhollow.Tests;

public sealed class EnvelopeTests
{
    /// <summary>
    /// SavingTests also uses this as a player file on disk, so its values of level 42, 1250 coins
    /// and 3 hearts are expected there too.
    /// </summary>
    internal const string ForeignPlayer =
        "WfliAjwMbxYsBc4GJd87+ccJxDqo0ZGHOBtU7wUje9eY9C7nZbIYkcTTED7NKeWi7PrbOnWU98Rop4tiBpkxxqkW9rE07CnY"
        + "OH4drKrB50TVSPiSfSkY8LAZQClFsUKOubT614IHxR6xUJPyDW5IUi0VTHa0ih883Dv+QGK3fqo=";

    private const string ForeignGreeting =
        "sl+KK4+feWTeoupxPmM0TONS1IBASrlxXrOTIJ6QHdg0z75do6Y79Qq8cq8wfzLvqsbm0eUryshMYJrWSEu+tCQPBmuje+2/"
        + "aHLBxhxMjR51/oHsGZMGeIcM2f3IilHY";

    [Theory]
    [InlineData(ForeignPlayer, "brewfizzle", """{"Level":42,"Coin":1250,"Heart":3}""")]
    [InlineData(ForeignGreeting, "lượmKhoaĐẹpx!", "Tết 新年 🦋")]
    public void Envelopes_of_another_program_open(string envelope, string passPhrase, string text) =>
        Assert.Equal(text, MaHoaString.Decrypt(envelope, passPhrase));

    [Theory]
    [InlineData(0, 96)]
    [InlineData(31, 96)]
    [InlineData(32, 128)]
    public void Every_envelope_is_fresh_and_padded_to_whole_blocks(int length, int bytes)
    {
        var text = new string('x', length);
        var envelopes = Enumerable.Range(0, 4).Select(_ => Convert.FromBase64String(MaHoaString.Encrypt(text, "phrase"))).ToList();

        Assert.All(envelopes, envelope => Assert.Equal(bytes, envelope.Length));
        Assert.Equal(4, envelopes.Select(envelope => Convert.ToHexString(envelope[..32])).Distinct().Count());
        Assert.Equal(4, envelopes.Select(envelope => Convert.ToHexString(envelope[32..64])).Distinct().Count());
        Assert.All(envelopes, envelope => Assert.Equal(text, MaHoaString.Decrypt(Convert.ToBase64String(envelope), "phrase")));
    }

    [Fact]
    public void A_wrong_phrase_or_a_damaged_envelope_throws()
    {
        Assert.Throws<CryptographicException>(() => MaHoaString.Decrypt(ForeignPlayer, "brewfizzlf"));
        // 100 Base64 characters decode to 75 bytes: the 64 in front and 11 of a block, which is
        // not a whole one. The cut is at a multiple of four, so decoding itself succeeds and the
        // failure comes from decryption.
        Assert.Throws<CryptographicException>(() => MaHoaString.Decrypt(ForeignPlayer[..100], "brewfizzle"));
        Assert.Throws<FormatException>(() => MaHoaString.Decrypt("not Base64!", "brewfizzle"));
    }

    [Fact]
    public void Records_keep_their_key_order_and_their_defaults()
    {
        // The whole string is compared because field order is part of the stored form.
        Assert.Equal("""{"Level":1,"LevelMiniGame":1,"Coin":0,"Star":0,"Heart":5,"timeToStartRecovery":null,"Undo":0,"Magnet":0,"""
            + "\"FreezeTime\":0,\"Fan\":0,\"Clock\":0,\"Lightning\":0,\"MagicBall\":0,\"countLoseTime\":0,\"countLoseClean\":0}",
            Json.Write(new PlayerData()));
        Assert.Equal("""{"Item1":1,"Item2":2,"Item3":3}""", Json.Write((1, 2, 3)));

        // Fields absent from the JSON keep their initial values, here 9999 and 25, and the unknown
        // key is skipped.
        var unlocks = Json.Read<DataUnlock>("""{"levelUnlock_BlockPass":30,"unknown":[1]}""");
        Assert.Equal((30, 9999, 25), (unlocks.levelUnlock_BlockPass, unlocks.levelUnlock_BlockTreasure, unlocks.levelUnlock_PeakBuffet));
    }

    [Fact]
    public void Packaged_levels_are_read_raw_by_their_padded_number_and_a_stub_counts_as_none()
    {
        var envelope = Convert.FromBase64String(MaHoaString.Encrypt("""{"badge":1}""", "T@ki@Fe^oruzW"));
        var pack = new MemoryStream();
        // The archive has to be disposed before use, as that writes its directory, and leaveOpen
        // keeps the stream readable afterwards.
        using (var zip = new ZipArchive(pack, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (path, bytes) in new[] { ("Data/Levels/Hard/Level0007", envelope), ("Data/Items", new byte[28]) })
            {
                // Closed at the end of each round, since a zip being created allows just one open
                // entry at a time.
                using var entry = zip.CreateEntry(path).Open();
                entry.Write(bytes);
            }
        }
        using var platform = new FakePhone().Boot(new(), _ => { });
        var world = new World(new Resources([pack]), seed: 1, Canvas.ReferenceSize);
        // Manager's readers are static and work on the current world, so the world is made current
        // and given its platform first.
        world.MakeCurrent();
        world.Provide(platform);

        Assert.Equal("""{"badge":1}""", Manager.GetDataLevel(7, SourceLevel.Hard));
        Assert.Null(Manager.GetDataLevel(7));
        // The 28 bytes are shorter than the 64 that precede the text in an envelope, so the entry
        // counts as absent instead of throwing.
        Assert.Null(Manager.GetDataItems());
    }
}
