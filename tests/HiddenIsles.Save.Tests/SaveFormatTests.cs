/*
 * Holds the game's save reader and writer to the format of the stock formatter, in both
 * directions. Shapes from SaveShapes are written by one side and then compared byte for byte or
 * read by the other, with ToStock and ToGame converting between the two record classes. Further
 * tests cover what the reader tolerates: spare array capacity, a missing or null list, other
 * library names and newer list class names. A fixed record compared with Golden.Hex pins the bytes
 * without help from the stock formatter. Write and Describe are the shared helpers, and
 * DamagedSaves uses Write too.
 */
using System.Text;
using HiddenIsles.Save.Tests.Stock;

namespace HiddenIsles.Save.Tests;

// Inside the namespace, so that the game's record wins over the stock one in the global namespace.
using HiddenIsles.Game.State;

public class SaveFormatTests
{
    [Theory]
    [MemberData(nameof(SaveShapes.Names), MemberType = typeof(SaveShapes))]
    public void Our_bytes_equal_a_stock_writers_apart_from_the_library_name(string shape)
    {
        var save = SaveShapes.Make(shape);

        var stock = StockFormatter.Serialize(StockFormatter.ToStock(save));
        // The library name is part of the file, so the stock name is passed here to leave no
        // expected difference.
        var ours = Write(save, StockFormatter.Library);

        // Hex text makes a failure show where the bytes part, which is easier to follow than two
        // arrays.
        Assert.Equal(Convert.ToHexString(stock), Convert.ToHexString(ours));
    }

    [Theory]
    [MemberData(nameof(SaveShapes.Names), MemberType = typeof(SaveShapes))]
    public void A_stock_reader_reads_our_files(string shape)
    {
        var save = SaveShapes.Make(shape);

        var read = StockFormatter.Deserialize(Write(save, SaveWriter.GameLibrary));

        AssertSameRecord(save, StockFormatter.ToGame(read));
    }

    [Theory]
    [MemberData(nameof(SaveShapes.Names), MemberType = typeof(SaveShapes))]
    public void We_read_a_stock_writers_files(string shape)
    {
        var save = SaveShapes.Make(shape);

        var read = SaveReader.Read(StockFormatter.Serialize(StockFormatter.ToStock(save)), new DataSave(), out var missing);

        // A complete file must report no missing members; the list is filled when the file lacks
        // some, as the test with the older class shows.
        Assert.Empty(missing);
        AssertSameRecord(save, read);
    }

    [Fact]
    public void Only_the_used_part_of_a_longer_array_is_read()
    {
        var save = SaveShapes.Make("capacity beyond size");
        // Guards the premise: if the shape lost its spare capacity, the test would pass without
        // testing anything.
        Assert.True(save.achievementsGrade.Capacity > save.achievementsGrade.Count);

        var read = SaveReader.Read(Write(save, SaveWriter.GameLibrary), new DataSave(), out _);

        Assert.Equal(save.achievementsGrade, read.achievementsGrade);
        Assert.Equal(save.mapPuzzleButtonsLock, read.mapPuzzleButtonsLock);
        // Literal values check the result independently of the shape, so spare entries read by
        // mistake would show up as extra numbers.
        Assert.Equal([5, 5, 4, 3], read.collectionUnlockItems);
    }

    [Fact]
    public void A_file_without_the_lock_list_keeps_the_current_one()
    {
        var old = new OldVersion.DataSave { coins = 900, level = 40, collectionUnlockItems = [5, 2] };
        var current = new DataSave { mapPuzzleButtonsLock = [false, true] };

        var read = SaveReader.Read(StockFormatter.Serialize(old), current, out var missing);

        Assert.Equal(["mapPuzzleButtonsLock"], missing);
        // Same, not Equal: the reader must hand back the very list it was given and not a copy,
        // and a list of other values would show a default being put in.
        Assert.Same(current.mapPuzzleButtonsLock, read.mapPuzzleButtonsLock);
        Assert.Equal(900, read.coins);
        Assert.Equal([5, 2], read.collectionUnlockItems);
    }

    [Fact]
    public void A_null_lock_list_keeps_the_current_one()
    {
        var stock = StockFormatter.ToStock(SaveShapes.Make("months of play"));
        // Here the member is in the file but holds null, unlike the older class, which has no such
        // member at all.
        stock.mapPuzzleButtonsLock = null;
        var current = new DataSave { mapPuzzleButtonsLock = [false] };

        var read = SaveReader.Read(StockFormatter.Serialize(stock), current, out _);

        Assert.Same(current.mapPuzzleButtonsLock, read.mapPuzzleButtonsLock);
        // A null in one member must not upset the lists that are present.
        Assert.Equal(stock.collectionUnlockItems, read.collectionUnlockItems);
    }

    [Fact]
    public void List_names_of_newer_runtimes_are_read_too()
    {
        var save = SaveShapes.Make("months of play");
        var bytes = Write(save, SaveWriter.GameLibrary);
        foreach (var (element, classic) in new[] { ("Boolean", SaveWriter.BooleanListClass), ("Int32", SaveWriter.Int32ListClass) })
        {
            // The new name differs in length from the classic one, so ReplaceString swaps the
            // length prefix together with the text; replacing the letters alone would make the
            // reader stop at the wrong byte.
            bytes = Bytes.ReplaceString(bytes, classic,
                $"System.Collections.Generic.List`1[[System.{element}, System.Private.CoreLib, Version=8.0.0.0, Culture=neutral, PublicKeyToken=7cec85d7bea7798e]]");
        }

        var read = SaveReader.Read(bytes, new DataSave(), out _);

        AssertSameRecord(save, read);
    }

    [Fact]
    public void Any_library_name_is_accepted()
    {
        var save = SaveShapes.Make("months of play");

        var read = SaveReader.Read(Write(save, "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null"), new DataSave(), out _);

        AssertSameRecord(save, read);
    }

    /// <summary>
    /// Comparing with the stock writer shows that both agree today; this fixed text also catches a
    /// change that reached both sides, or one in how values are converted for the comparison.
    /// </summary>
    [Fact]
    public void The_bytes_of_a_fixed_record_never_change()
    {
        // The numbers differ from member to member, so two swapped members change the bytes.
        // Values such as 0x44332211 have a different value in each byte, which exposes a wrong
        // byte order. Lists are built from a collection of known length, because the array behind
        // a list is written whole and spare capacity would change the result.
        var save = new DataSave
        {
            stars = 1, coins = 2, crystals = 3, hints = 4, level = 5, rate = true, sound = false, music = true,
            startDailyReward = DateTimeBits.FromParts(0x0102030405060708, 2),
            savedDateTime = DateTimeBits.FromParts(0x0000000000000010, 3),
            startBuilding = default,
            buildingType = "broken", buildingNumber = 6, firstOpen = true,
            collectionItem = 7, currentCollectionScore = 8, mapPuzzleIndex = 9, chestFound = true,
            mapPuzzleButtonsCountUnlock = 10, keys = 11, chestIndex = 12,
            collectionRewardClaimed = new List<bool>([true, false]),
            collectionUnlockItems = new List<int>([0x44332211]),
            achievementsGrade = new List<int>(),
            achievementsCurrentValue = new List<int>(),
            mapPuzzleButtonsLock = new List<bool>([true]),
        };

        var bytes = Write(save, "G");

        Assert.Equal(Golden.Hex, Convert.ToHexString(bytes));
    }

    [Fact]
    public void Every_date_time_kind_survives_including_the_repeated_daylight_saving_hour()
    {
        // All three dates share the same ticks, so they differ in nothing but their kind bits: 0
        // for unspecified, 1 for UTC and 3 for local time in the repeated hour.
        var ticks = SaveShapes.Noon.Ticks;
        var save = new DataSave
        {
            startDailyReward = DateTimeBits.FromParts(ticks, 0),
            savedDateTime = DateTimeBits.FromParts(ticks, 1),
            startBuilding = DateTimeBits.FromParts(ticks, DateTimeBits.LocalAmbiguousDst),
        };

        var ours = SaveReader.Read(Write(save, SaveWriter.GameLibrary), new DataSave(), out _);
        // The second read starts from stock bytes, so a kind lost in ToStock or in the reader
        // shows up here as well.
        var stock = SaveReader.Read(StockFormatter.Serialize(StockFormatter.ToStock(save)), new DataSave(), out _);

        foreach (var read in new[] { ours, stock })
        {
            Assert.Equal(0, DateTimeBits.KindBits(read.startDailyReward));
            Assert.Equal(1, DateTimeBits.KindBits(read.savedDateTime));
            Assert.Equal(3, DateTimeBits.KindBits(read.startBuilding));
            // The public Kind has no value of its own for the repeated hour and reports Local,
            // which is why the bits are checked separately.
            Assert.Equal(DateTimeKind.Local, read.startBuilding.Kind);
            Assert.Equal(ticks, read.startBuilding.Ticks);
        }
    }

    internal static byte[] Write(DataSave save, string library)
    {
        using var stream = new MemoryStream();
        SaveWriter.Write(stream, save, library);
        return stream.ToArray();
    }

    internal static void AssertSameRecord(DataSave expected, DataSave actual)
    {
        // Compares text, so lists count by their contents and not by identity, and a failure shows
        // the values on both sides.
        Assert.Equal(Describe(expected), Describe(actual));
    }

    // Every member the game reads, kind bits of the date-times included.
    private static string Describe(DataSave s)
    {
        // A member left out here goes unchecked by each test that compares whole records, so a new
        // one has to be added. A null building type is spelled out to keep it apart from an empty
        // one, while the lists must not be null, since string.Join would throw.
        var text = new StringBuilder();
        text.AppendLine($"{s.stars} {s.coins} {s.crystals} {s.hints} {s.level} {s.rate} {s.sound} {s.music}");
        text.AppendLine($"{DateTimeBits.ToRaw(s.startDailyReward):X} {DateTimeBits.ToRaw(s.savedDateTime):X} {DateTimeBits.ToRaw(s.startBuilding):X}");
        text.AppendLine($"{s.buildingType ?? "<null>"} {s.buildingNumber} {s.firstOpen} {s.collectionItem} {s.currentCollectionScore}");
        text.AppendLine($"{s.mapPuzzleIndex} {s.chestFound} {s.mapPuzzleButtonsCountUnlock} {s.keys} {s.chestIndex}");
        text.AppendLine(string.Join(",", s.collectionRewardClaimed) + " / " + string.Join(",", s.collectionUnlockItems));
        text.AppendLine(string.Join(",", s.achievementsGrade) + " / " + string.Join(",", s.achievementsCurrentValue));
        text.AppendLine(string.Join(",", s.mapPuzzleButtonsLock));
        return text.ToString();
    }
}
