/*
 * Builds named save files that the reader must refuse, each paired with a fragment its error line
 * has to contain. A test takes the names as theory data and calls Make for one of them, which runs
 * that entry's factory. The factories either serialize an object whose shape is wrong, or start
 * from a valid save and overwrite single fields at offsets found by searching the bytes. Those
 * offsets follow the .NET binary serialization format, so a change to the valid save or its writer
 * can move what the searches rely on.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Text;
using HiddenIsles.Save.Tests.Stock;

namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

/// <summary>Save files that cannot be read, each with a word the error line must contain.</summary>
internal static class DamagedSaves
{
    public static TheoryData<string> Names => new(_all.Keys);

    public static (byte[] Bytes, string Says) Make(string name) => _all[name]();

    /// <summary>
    /// The undamaged save that most byte edits start from. It is written anew on each call, so a
    /// case may change its array in place without touching another. SaveFuzzTests also uses it as
    /// the backup and expects its 12,345 coins and level 131.
    /// </summary>
    public static byte[] Good() => SaveFormatTests.Write(SaveShapes.Make("months of play"), SaveWriter.GameLibrary);

    /// <summary>
    /// The key is the theory case's name and the second value is the text expected in the error: a
    /// quoted member name where the type or size of one member is wrong, "stream" where the bytes
    /// themselves make no sense.
    /// </summary>
    private static readonly Dictionary<string, Func<(byte[], string)>> _all = new()
    {
        ["empty"] = () => ([], "stream"),
        ["cut in half"] = () => (Good()[..(Good().Length / 2)], "stream"),
        ["end record missing"] = () => (Good()[..^1], "stream"),
        ["text"] = () => (Encoding.UTF8.GetBytes("{\"coins\": 100}"), "stream"),
        ["zeros"] = () => (new byte[4096], "stream"),
        ["a flipped record type"] = () => (Patch(Good(), Bytes.IndexOfString(Good(), "DataSave") - 5, 0x7F), "stream"),
        ["far too large"] = () => (new byte[SaveReader.MaxFileBytes + 1], "bytes"),
        ["another root class"] = () => (StockFormatter.Serialize(new Foreign.PlayerPrefs()), "Foreign.PlayerPrefs"),
        ["a bare list as root"] = () => (StockFormatter.Serialize(new List<int> { 1, 2 }), "List"),
        ["coins as text"] = () => (StockFormatter.Serialize(new WrongCoins.DataSave()), "'coins'"),
        ["locks as numbers"] = () => (StockFormatter.Serialize(new WrongLocks.DataSave()), "'mapPuzzleButtonsLock'"),
        ["locks as a bare array"] = () => (StockFormatter.Serialize(new WrongItems.DataSave()), "'mapPuzzleButtonsLock'"),
        ["list longer than its array"] = () => (ListWithSize(99), "'achievementsGrade'"),
        ["list of negative size"] = () => (ListWithSize(-1), "'achievementsGrade'"),
        ["array of negative length"] = () => (ArrayLength(-5), "stream"),
        ["array of two billion entries"] = () => (ArrayLength(2_000_000_000), "stream"),
        ["string of two billion bytes"] = () => (HugeString(), "stream"),
        ["two billion members"] = () => (Patch32(Good(), Bytes.IndexOfString(Good(), "DataSave") + 9, int.MaxValue), "stream"),
        ["date past the calendar"] = () => (DateBits(ulong.MaxValue >> 2), "stream"),
        // The two members whose values are dropped are checked like the rest.
        ["unused list of numbers"] = () => (StockFormatter.Serialize(new WrongUnusedList.DataSave()), "'achievementsRewardClaimeActive'"),
        ["unused list pointing at nothing"] = () => (UnusedListReference(999), "stream"),
        ["unused flag as a number"] = () => (StockFormatter.Serialize(new WrongTutorial.DataSave()), "'tutorialHog'"),
    };

    /// <summary>
    /// Changes the array it is given and returns it. For the flipped record type the offset is 5
    /// before the class name's length prefix: four bytes of object id, and before them the record's
    /// type byte.
    /// </summary>
    private static byte[] Patch(byte[] bytes, int at, byte value)
    {
        bytes[at] = value;
        return bytes;
    }

    /// <summary>
    /// Overwrites four bytes, little-endian as the format stores them. For the member count the
    /// offset is 9 past the start of "DataSave": one length byte and eight letters.
    /// </summary>
    private static byte[] Patch32(byte[] bytes, int at, int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), value);
        return bytes;
    }

    // The achievement grades of "months of play" claim another size than their array holds.
    private static byte[] ListWithSize(int size)
    {
        var save = SaveShapes.Make("months of play");
        // List<int> offers no way to claim a size its array does not have, so the private field is
        // set directly; the list is good only for being written afterwards.
        typeof(List<int>).GetField("_size", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(save.achievementsGrade, size);
        return SaveFormatTests.Write(save, SaveWriter.GameLibrary);
    }

    // The first element array's length field, in a file with every list empty but the first.
    private static byte[] ArrayLength(int length)
    {
        var save = new DataSave { collectionRewardClaimed = [true, false] };
        var bytes = SaveFormatTests.Write(save, SaveWriter.GameLibrary);
        // An array record starts with its type byte 0x0F and a four-byte object id, here 10, so
        // its length stands 5 bytes in.
        var record = bytes.AsSpan().IndexOf((ReadOnlySpan<byte>)[0x0F, 0x0A, 0, 0, 0]);
        return Patch32(bytes, record + 5, length);
    }

    // The root's six list members are six member references in a row; the third is the unused list.
    private static byte[] UnusedListReference(int id)
    {
        var bytes = Good();
        // A member reference is the byte 0x09 and a four-byte id, so six in a row show 0x09 at i,
        // i + 5, up to i + 25; stopping 30 short of the end keeps those reads in range. The third
        // begins at + 10 and its id at + 11.
        var at = Enumerable.Range(0, bytes.Length - 30).First(i => Enumerable.Range(0, 6).All(k => bytes[i + 5 * k] == 0x09));
        return Patch32(bytes, at + 11, id);
    }

    private static byte[] HugeString()
    {
        var bytes = Good();
        var at = Bytes.IndexOfString(bytes, "process");
        // A 7-bit length prefix of 2^31 - 1, in place of the 1-byte 7.
        return [.. bytes[..at], 0xFF, 0xFF, 0xFF, 0xFF, 0x07, .. bytes[(at + 1)..]];
    }

    /// <summary>
    /// Finds the date by its eight raw bytes, which works because the shape has the same date each
    /// time it is made. The raw value passed in, ulong.MaxValue &gt;&gt; 2, has its two kind bits
    /// clear and 2^62 - 1 ticks, more than DateTime.MaxValue holds.
    /// </summary>
    private static byte[] DateBits(ulong raw)
    {
        var bytes = Good();
        var save = SaveShapes.Make("months of play");
        Span<byte> saved = stackalloc byte[8];
        BinaryPrimitives.WriteUInt64LittleEndian(saved, DateTimeBits.ToRaw(save.savedDateTime));
        var at = bytes.AsSpan().IndexOf(saved);
        BinaryPrimitives.WriteUInt64LittleEndian(bytes.AsSpan(at), raw);
        return bytes;
    }
}
