/*
 * Turns a DataSave into the bytes of a save file by writing the NRBF records by hand. The static
 * methods wrap the target stream in a BinaryWriter and hand it to a fresh Graph, which holds the
 * state of a single write. Graph emits the header, the library, the root class with its layout and
 * then the root's values, in which lists appear only as numbered references. Those references fill
 * a table that doubles as a work queue: a loop then writes the lists, and after them the arrays
 * they bring in. SaveReader reads the result back by member name.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace HiddenIsles.Game.State;

/// <summary>
/// Writes a <see cref="DataSave"/> as one MS-NRBF object graph, record for record what a stock
/// BinaryFormatter writes for the same record: ids in first-met order, lists under their classic
/// mscorlib names, each list's whole backing array.
/// </summary>
public static class SaveWriter
{
    /// <summary>
    /// SaveReader compares only the root class's simple name, so this text does not decide whether
    /// it accepts a file.
    /// </summary>
    public const string GameLibrary = "HiddenIsles.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    /// <summary>
    /// SaveReader.IsList compares the generic definition, the element type and its library name,
    /// and mscorlib is among the names it accepts.
    /// </summary>
    public const string BooleanListClass = "System.Collections.Generic.List`1[[System.Boolean, " + ClassicCoreLibrary + "]]";
    public const string Int32ListClass = "System.Collections.Generic.List`1[[System.Int32, " + ClassicCoreLibrary + "]]";
    private const string ClassicCoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// Ids are int and go out as four bytes, while the tags below are byte and go out as one. The
    /// constant's type picks the BinaryWriter overload, so changing it would shift the rest of the
    /// stream.
    /// </summary>
    private const int RootId = 1;
    private const int LibraryId = 2;

    // Record types.
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithId = 1;
    private const byte SystemClassWithMembersAndTypes = 4;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte BinaryObjectString = 6;
    private const byte MemberReference = 9;
    private const byte ObjectNull = 10;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;
    private const byte ArraySinglePrimitive = 15;

    // Binary and primitive types.
    private const byte Primitive = 0;
    private const byte String = 1;
    private const byte SystemClass = 3;
    private const byte PrimitiveArray = 7;
    /// <summary>
    /// This shares the number 1 with String without a clash: String stands in the list of binary
    /// types, Boolean where a primitive type is expected.
    /// </summary>
    private const byte Boolean = 1;
    private const byte DateTime = 13;
    private const byte Int32 = 8;

    /// <summary>
    /// Root values carry no names of their own; they are matched to this list by position. A new
    /// member therefore needs its name here, its entry in binaryTypes, any type detail it calls
    /// for, and its value in WriteRootValues, all at the same place in the order. Swapping two
    /// Int32 names alone would still give a readable file, with the two values exchanged.
    /// </summary>
    private static readonly string[] _memberNames =
    [
        "stars", "coins", "crystals", "hints", "level", "rate", "sound", "music",
        "startDailyReward", "savedDateTime", "startBuilding", "buildingType", "buildingNumber",
        "firstOpen", "tutorialHog", "collectionItem", "currentCollectionScore", "mapPuzzleIndex",
        "chestFound", "mapPuzzleButtonsCountUnlock", "keys", "chestIndex",
        "collectionRewardClaimed", "collectionUnlockItems", "achievementsRewardClaimeActive",
        "achievementsGrade", "achievementsCurrentValue", "mapPuzzleButtonsLock",
    ];

    public static void Write(Stream stream, DataSave save) => Write(stream, save, GameLibrary);

    /// <summary>The file's bytes for <paramref name="save"/>: a snapshot that no later change of the progress can touch.</summary>
    public static byte[] ToBytes(DataSave save)
    {
        // 4096 is only the starting capacity. The stream grows when needed, and ToArray returns
        // just the bytes written, without the spare buffer.
        using var stream = new MemoryStream(4096);
        Write(stream, save);
        return stream.ToArray();
    }

    /// <param name="libraryName">The library the root class is said to come from.</param>
    public static void Write(Stream stream, DataSave save, string libraryName)
    {
        // Disposing the writer flushes it, and leaveOpen keeps the caller's stream usable
        // afterwards.
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new Graph(writer).Write(save, libraryName);
    }

    /// <summary>
    /// Good for one write only: ids, the object table and the list class ids carry over, so a
    /// second write would refer to objects that are not in its own stream.
    /// </summary>
    private sealed class Graph(BinaryWriter writer)
    {
        // Objects after the root and the library, with their ids, in first-met order.
        private readonly List<(object Value, int Id)> _objects = new(16);
        /// <summary>
        /// Ids 1 and 2 belong to the root and the library, so the first object met gets 3.
        /// </summary>
        private int _nextId = LibraryId + 1;
        private object? _previous;
        private int _previousId;
        /// <summary>
        /// 0 means that no list of this element type has been written yet; it cannot be mistaken
        /// for an object id, since those start at 3.
        /// </summary>
        private int _booleanListClassId;
        private int _int32ListClassId;

        public void Write(DataSave save, string libraryName)
        {
            // The header is 17 bytes: the tag, the root's id, a header id of -1 and format version
            // 1.0.
            writer.Write(SerializedStreamHeader);
            writer.Write(RootId);
            writer.Write(-1);
            writer.Write(1);
            writer.Write(0);

            // The library record comes before the root class, which cites its id.
            writer.Write(BinaryLibrary);
            writer.Write(LibraryId);
            writer.Write(libraryName);

            WriteRootClass();
            WriteRootValues(save);

            // Lists and arrays follow the root in the order they were met; writing a list meets its array.
            for (var i = 0; i < _objects.Count; i++)
            {
                // The table grows while this loop runs, because WriteList adds arrays to it. The
                // index loop picks those up, whereas a foreach would throw on the change.
                var (value, id) = _objects[i];
                // The building state's text is in the table too, but matches no case: WriteString
                // has already written it among the root's values.
                switch (value)
                {
                    case List<bool> list:
                        WriteList(id, list, ref _booleanListClassId, BooleanListClass, Boolean);
                        break;
                    case List<int> list:
                        WriteList(id, list, ref _int32ListClassId, Int32ListClass, Int32);
                        break;
                    case bool[] array:
                        WriteArray(id, array);
                        break;
                    case int[] array:
                        WriteArray(id, array);
                        break;
                }
            }

            writer.Write(MessageEnd);
        }

        private void WriteRootClass()
        {
            writer.Write(ClassWithMembersAndTypes);
            writer.Write(RootId);
            writer.Write(nameof(DataSave));
            writer.Write(_memberNames.Length);
            foreach (var name in _memberNames)
            {
                writer.Write(name);
            }

            // One entry for each of the 28 names, in the same order. The span is written raw,
            // without a length, since the reader takes the count from the names.
            ReadOnlySpan<byte> binaryTypes =
            [
                Primitive, Primitive, Primitive, Primitive, Primitive, Primitive, Primitive, Primitive,
                Primitive, Primitive, Primitive, String, Primitive,
                Primitive, Primitive, Primitive, Primitive, Primitive,
                Primitive, Primitive, Primitive, Primitive,
                SystemClass, SystemClass, SystemClass, SystemClass, SystemClass, SystemClass,
            ];
            writer.Write(binaryTypes);

            // Only the 21 primitive members have an entry here: 28 less the six lists and
            // buildingType, whose String type needs no further detail.
            ReadOnlySpan<byte> primitiveTypes =
            [
                Int32, Int32, Int32, Int32, Int32, Boolean, Boolean, Boolean,
                DateTime, DateTime, DateTime, Int32,
                Boolean, Boolean, Int32, Int32, Int32,
                Boolean, Int32, Int32, Int32,
            ];
            writer.Write(primitiveTypes);
            // The lists' class names follow in member order, from collectionRewardClaimed to
            // mapPuzzleButtonsLock. They can come after all the primitive types only because the
            // lists are the last members.
            writer.Write(BooleanListClass);
            writer.Write(Int32ListClass);
            writer.Write(BooleanListClass);
            writer.Write(Int32ListClass);
            writer.Write(Int32ListClass);
            writer.Write(BooleanListClass);

            writer.Write(LibraryId);
        }

        private void WriteRootValues(DataSave save)
        {
            writer.Write(save.stars);
            writer.Write(save.coins);
            writer.Write(save.crystals);
            writer.Write(save.hints);
            writer.Write(save.level);
            writer.Write(save.rate);
            writer.Write(save.sound);
            writer.Write(save.music);
            writer.Write(DateTimeBits.ToRaw(save.startDailyReward));
            writer.Write(DateTimeBits.ToRaw(save.savedDateTime));
            writer.Write(DateTimeBits.ToRaw(save.startBuilding));
            WriteString(save.buildingType);
            writer.Write(save.buildingNumber);
            writer.Write(save.firstOpen);
            // SaveReader drops this value, but its byte must be there, or the values after it
            // would be read one byte off.
            writer.Write(save.tutorialHog);
            writer.Write(save.collectionItem);
            writer.Write(save.currentCollectionScore);
            writer.Write(save.mapPuzzleIndex);
            writer.Write(save.chestFound);
            writer.Write(save.mapPuzzleButtonsCountUnlock);
            writer.Write(save.keys);
            writer.Write(save.chestIndex);
            // Only ids are written here. With a building state and six distinct lists, the text
            // has id 3 and the lists 4 to 9.
            WriteReference(save.collectionRewardClaimed);
            WriteReference(save.collectionUnlockItems);
            WriteReference(save.achievementsRewardClaimeActive);
            WriteReference(save.achievementsGrade);
            WriteReference(save.achievementsCurrentValue);
            WriteReference(save.mapPuzzleButtonsLock);
        }

        private void WriteString(string? value)
        {
            if (value is null)
            {
                writer.Write(ObjectNull);
                return;
            }
            var id = IdOf(value, out var isNew);
            if (isNew)
            {
                writer.Write(BinaryObjectString);
                writer.Write(id);
                writer.Write(value);
            }
            else
            {
                writer.Write(MemberReference);
                writer.Write(id);
            }
        }

        private void WriteReference(object value)
        {
            writer.Write(MemberReference);
            writer.Write(IdOf(value, out _));
        }

        private void WriteList<T>(int id, List<T> list, ref int classId, string className, byte elementType)
        {
            // The first list of an element type spells out the class layout and lends its own id
            // to the class; later ones cite that id and write just their values.
            if (classId == 0)
            {
                classId = id;
                writer.Write(SystemClassWithMembersAndTypes);
                writer.Write(id);
                writer.Write(className);
                writer.Write(3);
                writer.Write("_items");
                writer.Write("_size");
                writer.Write("_version");
                writer.Write(PrimitiveArray);
                writer.Write(Primitive);
                writer.Write(Primitive);
                writer.Write(elementType);
                writer.Write(Int32);
                writer.Write(Int32);
            }
            else
            {
                writer.Write(ClassWithId);
                writer.Write(id);
                writer.Write(classId);
            }
            // This points forward: the array's own record is written later, when the loop in Write
            // reaches it.
            WriteReference(ListInternals<T>.Items(list));
            // The count can be smaller than the array. A list of 5 items with capacity 8 is
            // written as size 5 and an array of 8, and SaveReader takes the first 5.
            writer.Write(list.Count);
            writer.Write(ListInternals<T>.Version(list));
        }

        private void WriteArray(int id, bool[] array)
        {
            writer.Write(ArraySinglePrimitive);
            writer.Write(id);
            writer.Write(array.Length);
            writer.Write(Boolean);
            foreach (var value in array)
            {
                writer.Write(value);
            }
        }

        private void WriteArray(int id, int[] array)
        {
            writer.Write(ArraySinglePrimitive);
            writer.Write(id);
            writer.Write(array.Length);
            writer.Write(Int32);
            // The format is little-endian, so here memory already has the right layout and is
            // copied in one go. Elsewhere Write(int) puts the bytes in order one value at a time,
            // with the same result.
            if (BitConverter.IsLittleEndian)
            {
                writer.Write(MemoryMarshal.AsBytes(array.AsSpan()));
                return;
            }
            foreach (var value in array)
            {
                writer.Write(value);
            }
        }

        // Shared objects are written once and referenced after; the one empty array behind every empty
        // list of an element type is the case that occurs. Like the stock writer, every lookup uses up an
        // id, even one that finds a known object, unless it asks for the same object as the lookup before.
        private int IdOf(object value, out bool isNew)
        {
            isNew = false;
            if (ReferenceEquals(value, _previous))
            {
                return _previousId;
            }
            // The id is used up before the search. Say the lists have ids 4 to 9, and the first
            // and third share one empty bool array: it gets 10, the second list's array 11, the
            // third lookup uses up 12 but returns 10, and the next new array gets 13.
            var id = _nextId++;
            var known = false;
            foreach (var entry in _objects)
            {
                if (ReferenceEquals(entry.Value, value))
                {
                    id = entry.Id;
                    known = true;
                    break;
                }
            }
            if (!known)
            {
                _objects.Add((value, id));
                isNew = true;
            }
            // Remembered for known objects as well as new ones, so an immediate repeat returns the
            // same id and uses up none.
            _previous = value;
            _previousId = id;
            return id;
        }
    }
}
