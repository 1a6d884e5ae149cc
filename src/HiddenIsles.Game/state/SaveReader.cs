using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.Serialization;
using System.Text;

namespace HiddenIsles.Game.State;

/// <summary>
/// Reads a progress record from an MS-NRBF stream written by our writer or by a stock BinaryFormatter
/// on any runtime, whatever library name the root class carries.
/// </summary>
public static class SaveReader
{
    /// <summary>A save is a couple of kilobytes; anything this large is not one of ours.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>
    /// Decodes <paramref name="payload"/> into a copy of <paramref name="current"/>: members present in
    /// the stream replace their values, members missing from it keep them, and so does a null list
    /// (the lock list's rule, applied to every list so that no list is ever lost). tutorialHog and
    /// achievementsRewardClaimeActive carry nothing: their values are dropped, but they must be what a
    /// stock reader would accept.
    /// </summary>
    /// <param name="missing">Members of the record that the stream does not hold.</param>
    /// <exception cref="SaveFormatException">The stream is not a readable progress record.</exception>
    public static DataSave Read(byte[] payload, DataSave current, out IReadOnlyList<string> missing)
    {
        if (payload.Length > MaxFileBytes)
        {
            throw new SaveFormatException($"{payload.Length} bytes, far more than any save holds.");
        }
        try
        {
            return ReadRecord(Decode(payload), current, out missing);
        }
        catch (Exception e) when (IsDecoderError(e))
        {
            // References are resolved on access, so a broken one surfaces while the members are read.
            throw new SaveFormatException($"not a readable object stream ({e.Message})", e);
        }
    }

    /// <summary>Like <see cref="Read"/>, and refuses values the game has no sensible reading for (<see cref="SaveRanges"/>): what the game loads.</summary>
    /// <exception cref="SaveFormatException">The stream is not a readable progress record, or one the game cannot run with.</exception>
    public static DataSave ReadPlayable(byte[] payload, DataSave current)
    {
        var save = Read(payload, current, out var missing);
        SaveRanges.CheckReadable(save, missing);
        return save;
    }

    private static DataSave ReadRecord(SerializationRecord root, DataSave current, out IReadOnlyList<string> missing)
    {
        if (root is not ClassRecord record || record.TypeName.Name != nameof(DataSave))
        {
            throw new SaveFormatException($"the root object is {Describe(root)}, not a {nameof(DataSave)}.");
        }

        var absent = new List<string>();
        var save = current.ShallowCopy();
        var members = new Members(record, absent);
        save.stars = members.Int32("stars", save.stars);
        save.coins = members.Int32("coins", save.coins);
        save.crystals = members.Int32("crystals", save.crystals);
        save.hints = members.Int32("hints", save.hints);
        save.level = members.Int32("level", save.level);
        save.rate = members.Boolean("rate", save.rate);
        save.sound = members.Boolean("sound", save.sound);
        save.music = members.Boolean("music", save.music);
        save.startDailyReward = members.DateTime("startDailyReward", save.startDailyReward);
        save.savedDateTime = members.DateTime("savedDateTime", save.savedDateTime);
        save.startBuilding = members.DateTime("startBuilding", save.startBuilding);
        save.buildingType = members.String("buildingType", save.buildingType);
        save.buildingNumber = members.Int32("buildingNumber", save.buildingNumber);
        save.firstOpen = members.Boolean("firstOpen", save.firstOpen);
        // The two members that carry nothing are dropped, but only once they are what a stock reader accepts.
        if (record.HasMember("tutorialHog"))
        {
            members.Boolean("tutorialHog", false);
        }
        save.collectionItem = members.Int32("collectionItem", save.collectionItem);
        save.currentCollectionScore = members.Int32("currentCollectionScore", save.currentCollectionScore);
        save.mapPuzzleIndex = members.Int32("mapPuzzleIndex", save.mapPuzzleIndex);
        save.chestFound = members.Boolean("chestFound", save.chestFound);
        save.mapPuzzleButtonsCountUnlock = members.Int32("mapPuzzleButtonsCountUnlock", save.mapPuzzleButtonsCountUnlock);
        save.keys = members.Int32("keys", save.keys);
        save.chestIndex = members.Int32("chestIndex", save.chestIndex);
        save.collectionRewardClaimed = members.List("collectionRewardClaimed", save.collectionRewardClaimed);
        save.collectionUnlockItems = members.List("collectionUnlockItems", save.collectionUnlockItems);
        if (record.HasMember("achievementsRewardClaimeActive"))
        {
            members.List<bool>("achievementsRewardClaimeActive", []);
        }
        save.achievementsGrade = members.List("achievementsGrade", save.achievementsGrade);
        save.achievementsCurrentValue = members.List("achievementsCurrentValue", save.achievementsCurrentValue);
        save.mapPuzzleButtonsLock = members.List("mapPuzzleButtonsLock", save.mapPuzzleButtonsLock);
        missing = absent;
        return save;
    }

    private static SerializationRecord Decode(byte[] payload)
    {
        // A seekable stream lets the decoder check every length against the bytes that remain,
        // so a length in the billions is refused before anything is allocated for it.
        using var stream = new MemoryStream(payload, writable: false);
        return NrbfDecoder.Decode(stream);
    }

    // What the decoder throws for a stream it cannot make sense of. The stream is in memory, so an
    // IOException (a string length out of range, say) is about the bytes, not the disk.
    private static bool IsDecoderError(Exception e) =>
        e is SerializationException or NotSupportedException or IOException or DecoderFallbackException
            or FormatException or OverflowException;

    private static string Describe(object? value) => value switch
    {
        null => "null",
        ClassRecord c => $"an object of class {c.TypeName.FullName}",
        SerializationRecord r => $"a record of type {r.RecordType}",
        string text => $"the text \"{(text.Length > 40 ? text[..40] + "…" : text)}\"",
        _ => $"the {value.GetType().Name} {value}",
    };

    private static string WithArticle(string name) => ("AEIOU".Contains(name[0]) ? "an " : "a ") + name;

    private readonly struct Members(ClassRecord record, List<string> absent)
    {
        public int Int32(string name, int current) => Get(name, current);

        public bool Boolean(string name, bool current) => Get(name, current);

        public DateTime DateTime(string name, DateTime current) => Get(name, current);

        public string? String(string name, string? current)
        {
            if (!Has(name))
            {
                return current;
            }
            return record.GetRawValue(name) switch
            {
                null => null,
                string text => text,
                var other => throw WrongType(name, other, "a String"),
            };
        }

        public List<T> List<T>(string name, List<T> current)
            where T : unmanaged
        {
            var elementType = typeof(T).FullName!;
            if (!Has(name))
            {
                return current;
            }
            var value = record.GetRawValue(name);
            if (value is null)
            {
                return current;
            }
            if (value is not ClassRecord list || !IsList(list.TypeName, elementType))
            {
                throw WrongType(name, value, $"a list of {elementType}");
            }
            if (!list.HasMember("_items") || !list.HasMember("_size"))
            {
                throw new SaveFormatException($"member '{name}' is a list without its '_items' and '_size'.");
            }
            if (list.GetRawValue("_items") is not SZArrayRecord<T> items)
            {
                throw new SaveFormatException($"member '{name}' keeps its items in {Describe(list.GetRawValue("_items"))}, not an array of {elementType}.");
            }
            if (list.GetRawValue("_size") is not int size)
            {
                throw new SaveFormatException($"member '{name}' gives its size as {Describe(list.GetRawValue("_size"))}, not an Int32.");
            }
            if (size < 0 || size > items.Length)
            {
                throw new SaveFormatException($"member '{name}' says it holds {size} items in an array of {items.Length}.");
            }
            var result = new List<T>(size);
            result.AddRange(new ReadOnlySpan<T>((T[])items.GetArray(), 0, size));
            return result;
        }

        private T Get<T>(string name, T current)
        {
            if (!Has(name))
            {
                return current;
            }
            var value = record.GetRawValue(name);
            return value is T typed ? typed : throw WrongType(name, value, WithArticle(typeof(T).Name));
        }

        private bool Has(string name)
        {
            if (record.HasMember(name))
            {
                return true;
            }
            absent.Add(name);
            return false;
        }

        private static SaveFormatException WrongType(string name, object? value, string expected) =>
            new($"member '{name}' holds {Describe(value)}, not {expected}.");

        // Both the classic name (mscorlib) and the one newer runtimes write (System.Private.CoreLib).
        private static bool IsList(TypeName type, string elementType)
        {
            if (!type.IsConstructedGenericType
                || type.GetGenericTypeDefinition().FullName != "System.Collections.Generic.List`1")
            {
                return false;
            }
            var arguments = type.GetGenericArguments();
            return arguments.Length == 1
                && arguments[0].FullName == elementType
                && arguments[0].AssemblyName?.Name is null or "mscorlib" or "System.Private.CoreLib";
        }
    }
}
