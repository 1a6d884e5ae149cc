/*
 * Damages valid saves at random and checks that the game copes, at three depths: the reader alone,
 * the map start with a good backup beside the save, and a whole level played on well-formed saves
 * with odd values. The first two draw from the same generator, which picks a seed file and passes
 * it through Apply with one to six mutations. Each test runs for a set time, not a set number of
 * samples, and reports how many it tried. The static fields depend on one another in textual
 * order, so a generator must stay below the arrays it measures.
 */
using System.Buffers.Binary;
using CsCheck;
using HiddenIsles.Save.Tests.Stock;
using Xunit.Abstractions;

namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

/// <summary>
/// Damaged copies of valid saves fed to the map start. A few seconds in the suite; for a long run set
/// HI_FUZZ_SECONDS (for example HI_FUZZ_SECONDS=600 dotnet test tests/HiddenIsles.Save.Tests --filter SaveFuzz).
/// </summary>
public class SaveFuzzTests(ITestOutputHelper output)
{
    /// <summary>
    /// Written over four bytes by mutation kind 2, and mixed into the member values of the
    /// whole-game test.
    /// </summary>
    private static readonly int[] _interesting = [0, 1, -1, 7, 28, 255, 0x7F, 0x80, int.MaxValue, int.MinValue, 0x7FFF_FFF0, 1 << 20];

    /// <summary>
    /// Each shape is there twice, as the game's writer and as the stock formatter lay it out, with
    /// one save of an older class added. The arrays are shared by all samples, so Apply works on a
    /// copy.
    /// </summary>
    private static readonly byte[][] _seeds = SaveShapes.All
        .Select(SaveShapes.Make)
        .SelectMany(save => new[]
        {
            SaveFormatTests.Write(save, SaveWriter.GameLibrary),
            StockFormatter.Serialize(StockFormatter.ToStock(save)),
        })
        .Append(StockFormatter.Serialize(new OldVersion.DataSave { coins = 5 }))
        .ToArray();

    /// <summary>
    /// Position is never negative, so its remainder by the file's length is a valid index. Value
    /// may be any int, and each kind masks it to what it needs.
    /// </summary>
    private static readonly Gen<(int Kind, int Position, int Value)> _mutation =
        Gen.Select(Gen.Int[0, 6], Gen.Int[0, int.MaxValue], Gen.Int);

    private static readonly Gen<byte[]> _damaged =
        Gen.Select(Gen.Int[0, _seeds.Length - 1], _mutation.Array[1, 6], (seed, mutations) => Apply(_seeds[seed], mutations));

    /// <summary>
    /// Two seconds when the variable is missing or is not a whole number.
    /// </summary>
    private static int Seconds => int.TryParse(Environment.GetEnvironmentVariable("HI_FUZZ_SECONDS"), out var s) ? s : 2;

    [Fact]
    public void The_reader_refuses_damage_with_its_own_error_and_nothing_else()
    {
        long tried = 0;
        // Samples may run on several threads, hence the interlocked counter. SaveFormatException
        // is the one accepted refusal: any other exception leaves the lambda and fails the sample.
        _damaged.Sample(bytes =>
        {
            Interlocked.Increment(ref tried);
            try
            {
                SaveReader.Read(bytes, new DataSave(), out _);
            }
            catch (SaveFormatException)
            {
            }
        }, iter: -1, time: Seconds);
        output.WriteLine($"reader: {tried} damaged files tried");
    }

    [Fact]
    public void A_damaged_save_never_escapes_the_map_start_and_never_loses_progress()
    {
        long tried = 0, refused = 0;
        var backup = DamagedSaves.Good();
        _damaged.Sample(bytes =>
        {
            Interlocked.Increment(ref tried);
            using var game = new TestGame();
            File.WriteAllBytes(game.SavePath, bytes);
            File.WriteAllBytes(game.BackupPath, backup);

            game.StartMap();

            // Two outcomes are allowed. An error means the save was refused, so it must lie aside
            // unchanged and the backup's progress must be loaded. No error means the damage left a
            // readable file, perhaps with only a number changed, and then the save must still
            // exist.
            if (game.Errors.Any())
            {
                Interlocked.Increment(ref refused);
                // Set aside byte for byte, and the backup's progress in its place.
                var aside = Directory.GetFiles(game.Folder.Path, "MySaveData.dat.damaged-*");
                if (aside.Length != 1 || !File.ReadAllBytes(aside[0]).AsSpan().SequenceEqual(bytes) || game.Config.Coins != 12_345 || game.Config.Level != 131)
                {
                    throw new InvalidOperationException("a damaged save lost progress");
                }
            }
            else if (!File.Exists(game.SavePath))
            {
                throw new InvalidOperationException("a readable save vanished");
            }
        }, iter: -1, time: Seconds);
        output.WriteLine($"map start: {tried} damaged files tried, {refused} refused and recovered from the backup");
    }

    // Well-formed saves with a few members set to anything their type can hold.
    private static readonly Action<DataSave, int>[] _intMembers =
    [
        (s, v) => s.stars = v, (s, v) => s.coins = v, (s, v) => s.crystals = v, (s, v) => s.hints = v,
        (s, v) => s.level = v, (s, v) => s.buildingNumber = v, (s, v) => s.collectionItem = v,
        (s, v) => s.currentCollectionScore = v, (s, v) => s.mapPuzzleIndex = v, (s, v) => s.mapPuzzleButtonsCountUnlock = v,
        (s, v) => s.keys = v, (s, v) => s.chestIndex = v,
        (s, v) => s.achievementsGrade[v & 3] = v, (s, v) => s.achievementsCurrentValue[v & 3] = v,
        (s, v) => s.collectionUnlockItems[v & 7] = v,
        (s, v) => s.startDailyReward = new DateTime(DateTime.MaxValue.Ticks / int.MaxValue * (v & int.MaxValue)),
        (s, v) => s.savedDateTime = new DateTime(DateTime.MaxValue.Ticks / int.MaxValue * (v & int.MaxValue)),
        (s, v) => s.startBuilding = new DateTime(DateTime.MaxValue.Ticks / int.MaxValue * (v & int.MaxValue)),
        (s, v) => s.buildingType = (v & 3) switch { 0 => null, 1 => "complete", 2 => "Process", _ => "" },
        (s, v) => s.chestFound = (v & 1) == 1,
        (s, v) => s.mapPuzzleButtonsLock = [.. Enumerable.Repeat(false, v & 15)],
    ];

    /// <summary>
    /// One to four edits per save, each value drawn either from all ints or from the list of
    /// interesting ones.
    /// </summary>
    private static readonly Gen<(int Member, int Value)[]> _values =
        Gen.Select(Gen.Int[0, _intMembers.Length - 1], Gen.OneOf(Gen.Int, Gen.Int[0, _interesting.Length - 1].Select(i => _interesting[i]))).Array[1, 4];

    [Fact]
    public void Whatever_values_a_well_formed_save_holds_the_game_starts_and_a_level_is_played_to_its_win()
    {
        long tried = 0;
        _values.Sample(values =>
        {
            Interlocked.Increment(ref tried);
            var save = SaveShapes.Make("months of play");
            foreach (var (member, value) in values)
            {
                // The setters fold any int into range where the member needs it. With -1, v & 3 is
                // 3, so the fourth grade becomes -1; the dates spread the low 31 bits over the
                // calendar, so no tick count exceeds the maximum.
                _intMembers[member](save, value);
            }
            // The file is written by the callback that runs before the game is installed, so the
            // first map start already reads it.
            using var game = new HeadlessGame(folder => File.WriteAllBytes(Path.Combine(folder, BaseConfig.SaveFileName), SaveWriter.ToBytes(save)));
            // No assertion is needed: a crash, a missing button or a step that takes too long
            // throws, and that fails the sample.
            game.Play().WinLevel();
        }, iter: -1, time: Seconds, threads: 1);
        output.WriteLine($"whole game: {tried} saves of odd values started and played");
    }

    private static byte[] Apply(byte[] seed, (int Kind, int Position, int Value)[] mutations)
    {
        var bytes = new List<byte>(seed);
        foreach (var (kind, position, value) in mutations)
        {
            // A cut at position 0 or a removal can empty the file, and the remainder by a count of
            // zero would throw.
            if (bytes.Count == 0)
            {
                break;
            }
            var at = position % bytes.Count;
            switch (kind)
            {
                // Flips one bit, chosen by the low three bits of the value.
                case 0:
                    bytes[at] ^= (byte)(1 << (value & 7));
                    break;
                case 1:
                    bytes[at] = (byte)value;
                    break;
                case 2:
                    var field = new byte[4];
                    // Clearing the sign bit keeps the index from being negative. A value of -1
                    // becomes 2,147,483,647, whose remainder by the 12 entries is 7, which picks
                    // 0x80.
                    BinaryPrimitives.WriteInt32LittleEndian(field, _interesting[(value & int.MaxValue) % _interesting.Length]);
                    // Near the end of the file only the bytes that fit are overwritten, so this
                    // kind never changes the length.
                    for (var i = 0; i < 4 && at + i < bytes.Count; i++)
                    {
                        bytes[at + i] = field[i];
                    }
                    break;
                case 3:
                    // Cuts the file off at the position, as an unfinished write would.
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 4:
                    // Removes 1 to 16 bytes, or fewer at the end, so what follows moves up.
                    bytes.RemoveRange(at, Math.Min(1 + (value & 15), bytes.Count - at));
                    break;
                case 5:
                    // Inserts the first one to four bytes of the value, which pushes the rest
                    // back.
                    bytes.InsertRange(at, BitConverter.GetBytes(value).Take(1 + (value & 3)));
                    break;
                default:
                    // Repeats 1 to 32 bytes in place, or fewer at the end, so a piece of valid
                    // structure occurs twice.
                    var length = Math.Min(1 + (value & 31), bytes.Count - at);
                    bytes.InsertRange(at, bytes.GetRange(at, length));
                    break;
            }
        }
        return [.. bytes];
    }
}
