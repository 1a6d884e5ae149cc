using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;

namespace HiddenIsles.Game.Map;

/// <summary>
/// Claiming the last building of island 1 or 2 carries the player on: behind the dark cover the vehicle
/// sails to the next island and the camera follows, in 100 steps that each take a growing share of the rest.
/// The cover normally lies under the lobby (the first start's Play shines through it); for the crossing it
/// goes over the lobby too, so nothing can leave the map mid-crossing.
/// </summary>
public static class IslandCrossing
{
    /// <summary>The last buildings of islands 1 and 2.</summary>
    public const int Island1Last = MapCamera.Island2First - 1;
    public const int Island2Last = MapCamera.Island3First - 1;
    private const double CrossingEnd = 0.1;

    /// <summary>Started by the claim before the next building is current; its first step still sees the one claimed.</summary>
    public static IEnumerator<Wait> Run(Main main)
    {
        var claimed = main.baseConfig.BuildingNumber;
        if (claimed >= main.buildingObj.Length || !main.buildingObj[claimed].last || main.mapCamera.islandNumber == 3)
        {
            yield break;
        }
        var cover = main.tutorialBlackBg;
        // Taking the lobby's place puts the cover on the lobby's other side: over it now, under it again at the end.
        cover.SetSiblingIndex(main.lobby.SiblingIndex);
        cover.SetActive(true);
        try
        {
            foreach (var wait in Cross(main, claimed))
            {
                yield return wait;
            }
        }
        finally
        {
            cover.SetActive(false);
            cover.SetSiblingIndex(main.lobby.SiblingIndex);
        }
    }

    private static IEnumerable<Wait> Cross(Main main, int claimed)
    {
        GameObject vehicle;
        float vehicleX, cameraX;
        byte island;
        switch (claimed)
        {
            case Island1Last:
                (vehicle, vehicleX, cameraX, island) = (main.transport1, MapCamera.Transport1Arrival, MapCamera.Island2X, 2);
                break;
            case Island2Last:
                (vehicle, vehicleX, cameraX, island) = (main.transport2, MapCamera.Transport2Arrival, MapCamera.Island3X, 3);
                break;
            default:
                yield break;
        }
        var boat = vehicle.transform;
        var camera = main.mainCamera.transform;
        var boatTarget = new Vector3(vehicleX, boat.localPosition.Y, boat.localPosition.Z);
        var cameraTarget = new Vector3(cameraX, camera.localPosition.Y, MapCamera.CameraZ);
        // The share is single precision and the end is compared in double.
        for (var t = 0f; t < CrossingEnd; t += MapCamera.GlideStep)
        {
            var share = Math.Clamp(t, 0f, 1f);
            boat.localPosition = Vector3.Lerp(boat.localPosition, boatTarget, share);
            camera.localPosition = Vector3.Lerp(camera.localPosition, cameraTarget, share);
            yield return Wait.Seconds(MapCamera.GlideWait);
        }
        main.mapCamera.islandNumber = island;
        main.mapCamera.OfferArrows();
    }
}
