using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The map camera on its island: put on the island of the current building at start, glided to the
/// neighbouring island by the arrows. Islands lie 10 world units apart.
/// </summary>
public sealed class MapCamera : Component
{
    public const float CameraZ = -2f;
    public const float IslandStep = 10f;
    public const float Island1X = 0.1f;
    public const float Island2X = 10.1f;
    public const float Island3X = 20.1f;
    /// <summary>First buildings of islands 2 and 3.</summary>
    public const int Island2First = 70;
    public const int Island3First = 141;
    public const float Transport1Arrival = 10.68f;
    public const float Transport2Arrival = 18.84f;
    /// <summary>Each glide step moves by a share of the rest that grows by this much.</summary>
    public const float GlideStep = 0.001f;
    public const float GlideEnd = 0.1f;
    public const float GlideWait = 0.01f;

    public Main main = null!;
    /// <summary>The island in view, 1 to 3; not saved, it follows the current building at every start.</summary>
    public byte islandNumber;
    /// <summary>The island arrows; which are offered follows the island in view and how far the player has come.</summary>
    public GameObject leftArrow = null!;
    public GameObject rightArrow = null!;

    private Vector3 _nextPosition;

    /// <summary>The camera on the island of the current building, at its height; the vehicles where that island needs them.</summary>
    public void CameraInit()
    {
        var current = main.baseConfig.BuildingNumber;
        var buildings = main.buildingObj;
        var y = buildings.Length == 0 ? 0f : buildings[Math.Min(current, buildings.Length - 1)].transform.Position.Y;
        if (current < Island2First)
        {
            islandNumber = 1;
            MoveCamera(Island1X, y);
        }
        else if (current < Island3First)
        {
            islandNumber = 2;
            MoveCamera(Island2X, y);
            SetX(main.transport1, Transport1Arrival);
        }
        else
        {
            islandNumber = 3;
            MoveCamera(Island3X, y);
            SetX(main.transport1, Transport1Arrival);
            SetX(main.transport2, Transport2Arrival);
        }
        OfferArrows();
    }

    // The arrows' operations keep the names the scene binds them by.
    [SuppressMessage("Style", "IDE1006:Naming Styles")]
    public void islandCameraMoveLeft() => Move(-1);

    [SuppressMessage("Style", "IDE1006:Naming Styles")]
    public void islandCameraMoveRight() => Move(1);

    /// <summary>Glides the camera towards <paramref name="nextPosition"/> in 100 steps; taps are swallowed meanwhile.</summary>
    public IEnumerator<Wait> NextIsland(Vector3 nextPosition)
    {
        var t = 0f;
        main.raycastTransparentBg.SetActive(true);
        while (t < GlideEnd)
        {
            var camera = main.mainCamera.transform;
            camera.localPosition = Vector3.Lerp(camera.localPosition, nextPosition, Math.Clamp(t, 0f, 1f));
            t += GlideStep;
            yield return Wait.Seconds(GlideWait);
        }
        main.raycastTransparentBg.SetActive(false);
        OfferArrows();
    }

    private void Move(int direction)
    {
        main.soundManager.ButtonClick();
        var at = main.mainCamera.transform.localPosition;
        _nextPosition = new Vector3(at.X + direction * IslandStep, at.Y, CameraZ);
        islandNumber = (byte)(islandNumber + direction);
        rightArrow.SetActive(false);
        leftArrow.SetActive(false);
        StartSequence(NextIsland(_nextPosition));
    }

    /// <summary>Left on islands 2 and 3; right only towards an island the player has reached.</summary>
    public void OfferArrows()
    {
        var reached = main.baseConfig.BuildingNumber >= Island3First ? 3 : main.baseConfig.BuildingNumber >= Island2First ? 2 : 1;
        leftArrow.SetActive(islandNumber > 1);
        rightArrow.SetActive(islandNumber < reached);
    }

    private void MoveCamera(float x, float y) => main.mainCamera.transform.localPosition = new Vector3(x, y, CameraZ);

    private static void SetX(GameObject vehicle, float x)
    {
        var at = vehicle.transform.localPosition;
        vehicle.transform.localPosition = new Vector3(x, at.Y, at.Z);
    }
}
