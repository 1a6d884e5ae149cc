/*
 * Writes and reads saves with .NET's own BinaryFormatter, as an independent check on the game's
 * save format. Two records called DataSave meet here: GameSave is the game's, and global::DataSave
 * is the one the formatter handles. ToStock and ToGame convert between them member by member and
 * share the list objects. ToGame leaves out tutorialHog and achievementsRewardClaimeActive and
 * turns a null lock list into an empty one, so a round trip does not preserve those.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using GameSave = HiddenIsles.Game.State.DataSave;

namespace HiddenIsles.Save.Tests.Stock;

/// <summary>The stock BinaryFormatter, with the record of another program that speaks our format.</summary>
internal static class StockFormatter
{
    /// <summary>The library name a stock writer puts in front of the record: this test assembly.</summary>
    public static string Library => typeof(global::DataSave).Assembly.FullName!;

    /// <summary>
    /// Takes any object, so that old and foreign records go through the same path as the stock one.
    /// The type must be marked [Serializable], or the formatter throws.
    /// </summary>
    public static byte[] Serialize(object record)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, record);
        return stream.ToArray();
    }

    /// <summary>Reads any record named DataSave, whatever library the file names.</summary>
    public static global::DataSave Deserialize(byte[] bytes)
    {
        // Without the binder the formatter would look for the library named in the file, which
        // need not be this assembly.
        var formatter = new BinaryFormatter { Binder = new AnyDataSave() };
        return (global::DataSave)formatter.Deserialize(new MemoryStream(bytes));
    }

    /// <summary>The same record for the stock writer; the lists are the very same objects.</summary>
    public static global::DataSave ToStock(GameSave s) => new()
    {
        stars = s.stars, coins = s.coins, crystals = s.crystals, hints = s.hints, level = s.level,
        rate = s.rate, sound = s.sound, music = s.music,
        startDailyReward = s.startDailyReward, savedDateTime = s.savedDateTime, startBuilding = s.startBuilding,
        buildingType = s.buildingType, buildingNumber = s.buildingNumber, firstOpen = s.firstOpen,
        tutorialHog = s.tutorialHog, collectionItem = s.collectionItem,
        currentCollectionScore = s.currentCollectionScore, mapPuzzleIndex = s.mapPuzzleIndex,
        chestFound = s.chestFound, mapPuzzleButtonsCountUnlock = s.mapPuzzleButtonsCountUnlock,
        keys = s.keys, chestIndex = s.chestIndex,
        collectionRewardClaimed = s.collectionRewardClaimed, collectionUnlockItems = s.collectionUnlockItems,
        achievementsRewardClaimeActive = s.achievementsRewardClaimeActive,
        achievementsGrade = s.achievementsGrade, achievementsCurrentValue = s.achievementsCurrentValue,
        mapPuzzleButtonsLock = s.mapPuzzleButtonsLock,
    };

    /// <summary>What the game reads from a stock record.</summary>
    public static GameSave ToGame(global::DataSave s) => new()
    {
        stars = s.stars, coins = s.coins, crystals = s.crystals, hints = s.hints, level = s.level,
        rate = s.rate, sound = s.sound, music = s.music,
        startDailyReward = s.startDailyReward, savedDateTime = s.savedDateTime, startBuilding = s.startBuilding,
        buildingType = s.buildingType, buildingNumber = s.buildingNumber, firstOpen = s.firstOpen,
        collectionItem = s.collectionItem, currentCollectionScore = s.currentCollectionScore,
        mapPuzzleIndex = s.mapPuzzleIndex, chestFound = s.chestFound,
        mapPuzzleButtonsCountUnlock = s.mapPuzzleButtonsCountUnlock, keys = s.keys, chestIndex = s.chestIndex,
        collectionRewardClaimed = s.collectionRewardClaimed, collectionUnlockItems = s.collectionUnlockItems,
        achievementsGrade = s.achievementsGrade, achievementsCurrentValue = s.achievementsCurrentValue,
        mapPuzzleButtonsLock = s.mapPuzzleButtonsLock ?? [],
    };

    /// <summary>
    /// Matches the bare name only, so a record in a namespace, such as OldVersion.DataSave, is not
    /// redirected. Returning null hands the name back to the formatter's normal lookup, which the
    /// generic lists inside the record depend on.
    /// </summary>
    private sealed class AnyDataSave : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) =>
            typeName == "DataSave" ? typeof(global::DataSave) : null;
    }
}
