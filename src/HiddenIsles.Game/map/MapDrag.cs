using System.Numerics;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The map's drag surface under its buttons: one finger drags the map up and down within the island
/// (no zoom), and a tap on the map while the interface is hidden brings it back. On the desktop a drag
/// with the secondary button moves the map as one finger does.
/// </summary>
public sealed class MapDrag : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, ISecondaryDragHandler, IUpdate
{
    /// <summary>Press and release closer than this, in screen pixels, are a tap.</summary>
    public const float TapDistance = 30f;
    public const float Bottom = 0f;
    public const float Top = 48f;

    public Camera mainCamera = null!;
    public Main main = null!;

    private Vector2 _clickDetectStart;
    private Vector2 _clickDetectFinish;

    /// <summary>World units per screen pixel of a drag on a screen <paramref name="screenHeight"/> pixels high: 0.007 at 1920.</summary>
    public static float ScreenRatioFor(int screenHeight) =>
        (float)Math.Round(1920f / screenHeight / 150f, 3, MidpointRounding.ToEven);

    public void OnPointerDown(PointerEventData eventData) => _clickDetectStart = eventData.position;

    public void OnPointerUp(PointerEventData eventData)
    {
        _clickDetectFinish = eventData.position;
        if (Vector2.Distance(_clickDetectStart, _clickDetectFinish) < TapDistance && !main.topPanelComplete.ActiveInHierarchy)
        {
            main.navigation.InterfaceOn();
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.touchCount <= 1)
        {
            Move(eventData.delta.Y);
        }
    }

    public void OnSecondaryDrag(PointerEventData eventData) => Move(eventData.delta.Y);

    private void Move(float dy)
    {
        var at = mainCamera.transform.localPosition;
        mainCamera.transform.localPosition = new Vector3(at.X, at.Y - dy * main.screenRatio, at.Z);
    }

    public void Update()
    {
        var at = mainCamera.transform.localPosition;
        mainCamera.transform.localPosition = new Vector3(at.X, Math.Clamp(at.Y, Bottom, Top), at.Z);
    }
}
