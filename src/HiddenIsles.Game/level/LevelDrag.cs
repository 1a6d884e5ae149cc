using System.Numerics;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Level;

/// <summary>
/// Pan and zoom of the level camera, on the drag surface behind the findable objects: one finger pans,
/// two fingers pinch, the zoom buttons zoom; a short tap on the surface is a miss-click. A zoom is
/// all-or-nothing and always animates to its end. Desktop players get the same through the wheel and
/// +/− (as the zoom buttons) and a drag with the secondary button (as one finger). Every gesture reaches
/// it routed like a press, so whatever covers the surface (a cover, the branches, a popup) or switches
/// it off takes them all away at once.
/// </summary>
public sealed class LevelDrag : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IZoomHandler,
    ISecondaryDragHandler, IUpdate
{
    public const string ScaleNone = "none";
    public const string ScaleZoomOn = "zoomOn";
    public const string ScaleZoomOff = "zoomOff";

    /// <summary>A press and release this far apart or more is a drag, closer a tap.</summary>
    public const float TapDistance = 30f;
    /// <summary>Change of the camera size per frame while a zoom animates.</summary>
    public const float ZoomSpeed = 0.5f;
    /// <summary>Change of the two fingers' spread, in pixels, that starts a pinch zoom.</summary>
    public const float PinchThreshold = 0.2f;
    /// <summary>Smallest starting spread of a pinch, in pixels.</summary>
    public const float PinchMinStart = 0.5f;
    /// <summary>Share of the way to the centre the camera glides each frame of a zoom-out.</summary>
    public const float ZoomOutGlide = 0.25f;

    public HogMain hogMain = null!;
    public GameObject zoomInButton = null!;
    public GameObject zoomOutButton = null!;
    /// <summary>How much smaller the camera's size is when zoomed in (world units).</summary>
    public float maxScale;
    /// <summary>Where the first and second finger were when the current pinch began; zero when not recorded.</summary>
    public Vector2 f0start;
    public Vector2 f1start;

    private Vector2 _missClickDetectStart;
    private Vector2 _missClickDetectFinish;
    private bool _zoomAnchored;
    private Vector2 _zoomAnchorScreen;
    private Vector2 _zoomAnchorWorld;
    private string _scale = ScaleNone;
    private bool _zoom = true;

    /// <summary>The camera's size as this handler last knew it.</summary>
    public float OrthographicSize { get; set; }
    /// <summary>The camera's size when the location was set up (not zoomed).</summary>
    public float OrthographicSizeDefault { get; set; }
    /// <summary>Zoom as a share of the default size, recorded whenever a zoom settles.</summary>
    public float ScaleRatio { get; set; }

    /// <summary>"none", "zoomOn" (zooming in) or "zoomOff" (zooming out).</summary>
    public string Scale => _scale;

    /// <summary>A pinch may start a zoom; false while a pinch-started zoom animates.</summary>
    public bool CanPinch => _zoom;

    /// <summary>
    /// The drag surface is on. With it off (the level-1 pointer shows the first object, the level is
    /// complete) there is no pan and no zoom, so the zoom buttons do nothing either.
    /// </summary>
    public bool TakesInput => hogMain.levelDragCollider.enabled;

    /// <summary>The camera's current size becomes the unzoomed default; no zoom is in progress.</summary>
    public void InitializeDrag()
    {
        OrthographicSize = hogMain.hogCamera.orthographicSize;
        OrthographicSizeDefault = OrthographicSize;
        GetRatioScale();
        _zoom = true;
        _scale = ScaleNone;
    }

    /// <summary>Records the settled zoom and forgets the pinch's start.</summary>
    public void GetRatioScale()
    {
        ScaleRatio = MathF.Abs(OrthographicSize / OrthographicSizeDefault);
        f0start = Vector2.Zero;
        f1start = Vector2.Zero;
    }

    /// <summary>The zoom-in button: the buttons swap and the camera zooms in.</summary>
    public void ZoomIn()
    {
        if (!TakesInput)
        {
            return;
        }
        zoomInButton.SetActive(false);
        zoomOutButton.SetActive(true);
        _scale = ScaleZoomOn;
    }

    /// <summary>The zoom-out button: the buttons swap and the camera zooms out to the centre.</summary>
    public void ZoomOut()
    {
        if (!TakesInput)
        {
            return;
        }
        zoomInButton.SetActive(true);
        zoomOutButton.SetActive(false);
        _scale = ScaleZoomOff;
    }

    public void OnPointerDown(PointerEventData eventData) => _missClickDetectStart = eventData.position;

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.touchCount <= 1)
        {
            Pan(eventData.delta);
        }
        else if (eventData.touchCount == 2 && _zoom)
        {
            PinchTest(Input.GetTouch(0), Input.GetTouch(1));
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        _missClickDetectFinish = eventData.position;
        if (Vector2.Distance(_missClickDetectStart, _missClickDetectFinish) >= TapDistance)
        {
            return;
        }
        var main = hogMain;
        main.levelFeedback.Miss(eventData.position);
        main.missClickCount += 1;
        main.missClick = true;
        if (main.missClickCount >= main.baseConfig.missClickMax)
        {
            main.BlockLevel();
            main.CloseMissClickWindow();
        }
    }

    /// <summary>The wheel and +/− press the zoom button that fits the zoom.</summary>
    public void OnZoom(ZoomEventData eventData)
    {
        if (_scale != ScaleNone)
        {
            return;
        }
        if (eventData.steps > 0f && OrthographicSize == OrthographicSizeDefault)
        {
            ZoomIn();
            // Desktop players expect the wheel to zoom toward the pointer: keep the point under it in place.
            _zoomAnchored = true;
            _zoomAnchorScreen = eventData.position;
            var world = hogMain.hogCamera.ScreenToWorldPoint(new Vector3(eventData.position, 0f));
            _zoomAnchorWorld = new Vector2(world.X, world.Y);
        }
        else if (eventData.steps < 0f && OrthographicSize == OrthographicSizeDefault - maxScale)
        {
            ZoomOut();
        }
    }

    /// <summary>A held secondary button pans like one finger.</summary>
    public void OnSecondaryDrag(PointerEventData eventData) => Pan(eventData.delta);

    public void Update()
    {
        if (_scale == ScaleZoomOn)
        {
            ZoomInStep();
        }
        else if (_scale == ScaleZoomOff)
        {
            ZoomOutStep();
        }
    }

    private void Pan(Vector2 delta)
    {
        var camera = hogMain.hogCamera.transform;
        var ratio = hogMain.hogScreenRatio;
        var p = camera.localPosition;
        camera.localPosition = new Vector3(p.X - delta.X * ratio, p.Y - delta.Y * ratio, p.Z);
    }

    private void PinchTest(Vector2 touch0, Vector2 touch1)
    {
        if (f0start.Length() < 1e-5f && f1start.Length() < 1e-5f)
        {
            f0start = touch0;
            f1start = touch1;
        }
        var d0 = Vector2.Distance(f0start, f1start);
        var d1 = Vector2.Distance(touch0, touch1);
        if (d1 - d0 > PinchThreshold && d0 > PinchMinStart && OrthographicSize == OrthographicSizeDefault)
        {
            _zoom = false;
            _scale = ScaleZoomOn;
        }
        else if (d1 - d0 < -PinchThreshold && d0 > PinchMinStart && OrthographicSize == OrthographicSizeDefault - maxScale)
        {
            _zoom = false;
            _scale = ScaleZoomOff;
        }
    }

    private void ZoomInStep()
    {
        var camera = hogMain.hogCamera;
        var target = OrthographicSizeDefault - maxScale;
        camera.orthographicSize -= ZoomSpeed;
        OrthographicSize = camera.orthographicSize;
        if (camera.orthographicSize <= target)
        {
            camera.orthographicSize = target;
            OrthographicSize = target;
            KeepAnchor(camera);
            Settle();
            return;
        }
        KeepAnchor(camera);
    }

    /// <summary>Moves the camera so the wheel's point stays under the pointer; the level's limits apply after.</summary>
    private void KeepAnchor(Engine.Cameras.Camera camera)
    {
        if (!_zoomAnchored)
        {
            return;
        }
        var app = camera.Application;
        var offset = (_zoomAnchorScreen - new Vector2(app.ScreenWidth, app.ScreenHeight) * 0.5f) / camera.PixelsPerUnit;
        var p = camera.transform.localPosition;
        camera.transform.localPosition = new Vector3(_zoomAnchorWorld - offset, p.Z);
    }

    private void ZoomOutStep()
    {
        var camera = hogMain.hogCamera;
        var center = hogMain.cameraCenter;
        camera.orthographicSize += ZoomSpeed;
        var p = camera.transform.localPosition;
        camera.transform.localPosition = p + (center - p) * ZoomOutGlide;
        OrthographicSize = camera.orthographicSize;
        if (camera.orthographicSize >= OrthographicSizeDefault)
        {
            camera.orthographicSize = OrthographicSizeDefault;
            OrthographicSize = OrthographicSizeDefault;
            camera.transform.localPosition = center;
            Settle();
        }
    }

    private void Settle()
    {
        _zoomAnchored = false;
        _zoom = true;
        _scale = ScaleNone;
        GetRatioScale();
    }
}
