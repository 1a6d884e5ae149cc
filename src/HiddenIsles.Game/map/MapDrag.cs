using System.Numerics;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The map's drag surface under its buttons: one finger drags the map up and down within the island
/// (no zoom), and a tap on the map while the interface is hidden brings it back.
/// </summary>
public sealed class MapDrag : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IUpdate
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
        if (eventData.touchCount > 1)
        {
            return;
        }
        var at = mainCamera.transform.localPosition;
        mainCamera.transform.localPosition = new Vector3(at.X, at.Y - eventData.delta.Y * main.screenRatio, at.Z);
    }

    public void Update()
    {
        var at = mainCamera.transform.localPosition;
        mainCamera.transform.localPosition = new Vector3(at.X, Math.Clamp(at.Y, Bottom, Top), at.Z);
    }
}
