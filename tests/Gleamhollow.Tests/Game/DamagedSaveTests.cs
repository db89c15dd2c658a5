/*
 * Damages a stored save one record at a time, plays the game on it and checks that the other
 * records come through. AssertEachSurvives takes the names to try and an action that spoils one of
 * them in a copy of the files; the two Spoil methods make the damage, and PartOf names the losses
 * that are allowed. The fixture holds the intact save and plays the damaged copies, so the tests
 * must not change its files.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gleamhollow.Platform;
using Xunit.Abstractions;

namespace Gleamhollow.Tests;

/// <summary>Each file and each preference of a well-played save, in turn emptied, cut short and filled with noise.</summary>
public sealed class DamagedSaveTests(WellPlayedSave save, ITestOutputHelper output) : IClassFixture<WellPlayedSave>
{
    public enum Damage { Emptied, CutShort, Noise }

    /// <summary>What the game starts afresh along with a record that is lost.</summary>
    private static readonly Dictionary<string, string[]> Dependents = new()
    {
        ["FirstLoginDay"] = ["retention", "ClaimLixi", "CountFreeCoin", "CountWatchHeart"],
        ["DataPlayerSpecial"] = ["CurrentMissionAmount", "CurrentSpecicalMissionID"],
        ["PlayerData.txt"] = ["RetryLevel", "CurrentPeakBuffet"],
    };

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Noise)]
    public void ADamagedFileCostsNoOtherRecord(Damage damage) =>
        AssertEachSurvives([.. save.Files.Keys], (files, name) => files[name] = Spoil(files[name], damage));

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Noise)]
    public void ADamagedPreferenceCostsNoOtherRecord(Damage damage) =>
        AssertEachSurvives([.. save.PreferenceKeys], (files, key) =>
        {
            // Preferences share one file, so the damage is done inside its JSON and the file stays
            // readable. An emptied value becomes an empty string even where it was a number, while
            // a number cut short becomes int.MinValue / 3 = -715827882.
            var preferences = WellPlayedSave.PreferencesIn(files);
            preferences[key] = Spoil(preferences[key]!, damage);
            // No good copy is left to fall back on.
            files.Remove(SaveFiles.LastGoodCopyOf(Preferences.FileName));
            files[Preferences.FileName] = Encoding.UTF8.GetBytes(preferences.ToJsonString());
        });

    /// <summary>
    /// Names ending in .bak are skipped because a copy is spoiled here together with its file.
    /// </summary>
    [Fact]
    public void AFileThatIsLostWithItsLastGoodCopyLeavesTheGamePlayable() =>
        AssertEachSurvives([.. save.Files.Keys.Where(name => !name.EndsWith(".bak"))], (files, name) =>
            files[name] = files[SaveFiles.LastGoodCopyOf(name)] = Spoil(files[name], Damage.Noise));

    /// <summary>
    /// Noise is seeded with the length, so a run can be repeated, and is one byte longer than the
    /// content, so it differs even from an empty one. Cutting rounds down: 1 byte leaves none.
    /// </summary>
    private static byte[] Spoil(byte[] content, Damage damage) => damage switch
    {
        Damage.Emptied => [],
        Damage.CutShort => content[..(content.Length / 2)],
        _ => new Random(content.Length).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], content.Length + 1),
    };

    /// <summary>A number stays a number where it can, or the game would merely read its default.</summary>
    private static JsonNode Spoil(JsonNode value, Damage damage) => (value.GetValueKind(), damage) switch
    {
        (JsonValueKind.Number, Damage.CutShort) => int.MinValue / 3,
        (JsonValueKind.Number, Damage.Noise) => int.MaxValue,
        _ => Encoding.UTF8.GetString(Spoil(Encoding.UTF8.GetBytes(value.ToString()), damage)),
    };

    /// <summary>
    /// Losing the preferences file may cost all preferences; another name may cost itself and its
    /// dependents.
    /// </summary>
    private IEnumerable<string> PartOf(string name) =>
        name == Preferences.FileName ? save.PreferenceKeys : [name, .. Dependents.GetValueOrDefault(name, [])];

    private void AssertEachSurvives(List<string> names, Action<Dictionary<string, byte[]>, string> spoil)
    {
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(names, new ParallelOptions { MaxDegreeOfParallelism = 2 }, name =>
        {
            // The new dictionary holds the same byte arrays as the one it is made from, so spoil
            // must replace entries and not write into them.
            var files = new Dictionary<string, byte[]>(save.Files);
            spoil(files, name);
            try
            {
                foreach (var lost in save.LostIn(save.Play(files)).Except(PartOf(name)))
                    faults.Add($"{name} took {lost} with it");
            }
            catch (GameFailure failure)
            {
                // A failure is kept and not thrown, so the remaining names are still tried and
                // reported together.
                faults.Add($"{name}: {failure.Message}");
            }
        });
        output.WriteLine($"{names.Count}: {string.Join(", ", names)}");
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }
}
