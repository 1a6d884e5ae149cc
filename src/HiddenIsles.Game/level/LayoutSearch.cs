using System.Numerics;
using HiddenIsles.Engine.Cameras;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The level camera's fit to the free area between the level's controls: small steps of the camera's
/// position and size, each followed by fresh reads of the anchors, until the painted location lines
/// up with the free area; then the pan limits at the normal and the zoomed size.
/// </summary>
/// <remarks>
/// Interface anchors are screen points turned into world points by the camera at each read; location
/// anchors are world points. Every step sets the camera's z to 0.
/// </remarks>
public sealed class LayoutSearch
{
    public const float PositionStep = 0.005f;
    public const float SizeStep = 0.01f;
    /// <summary>The bottoms match when their distances from y = 0 differ by at most this much.</summary>
    public const double MatchTolerance = 0.01;
    /// <summary>
    /// Rounds of the phone fit's bottom-and-top adjustment. Correctly placed anchors settle in a few;
    /// the cap keeps a misplaced anchor from hanging the scene start.
    /// </summary>
    public const int MaxPhoneRounds = 1000;

    private readonly Camera _camera;
    private readonly Vector3 _interfaceUpScreen;
    private readonly Vector3 _interfaceDownScreen;
    private readonly Vector3 _interfaceLeftScreen;
    private readonly Vector3 _interfaceRightScreen;
    private readonly Vector2 _locationUpWorld;
    private readonly Vector2 _locationDownWorld;
    private readonly Vector2 _locationLeftWorld;
    private readonly Vector2 _locationRightWorld;

    // The last world points read for each anchor.
    private Vector2 _interfaceAnchorUp;
    private Vector2 _locationAnchorUp;
    private Vector2 _interfaceAnchorDown;
    private Vector2 _locationAnchorDown;
    private Vector2 _interfaceAnchorRight;
    private Vector2 _locationAnchorRight;
    private Vector2 _interfaceAnchorLeft;
    private Vector2 _locationAnchorLeft;
    private float _distanceInterfaceAnchors;
    private float _distancelocationAnchors;
    private float _distance;

    /// <param name="camera">The level camera; the search moves and resizes it.</param>
    /// <param name="interfaceUp">Screen point (device pixels) of the free area's upper edge; the others likewise.</param>
    /// <param name="locationUp">World point of the location's upper edge; the others likewise.</param>
    public LayoutSearch(Camera camera,
        Vector2 interfaceUp, Vector2 interfaceDown, Vector2 interfaceLeft, Vector2 interfaceRight,
        Vector2 locationUp, Vector2 locationDown, Vector2 locationLeft, Vector2 locationRight)
    {
        _camera = camera;
        _interfaceUpScreen = new Vector3(interfaceUp, 0f);
        _interfaceDownScreen = new Vector3(interfaceDown, 0f);
        _interfaceLeftScreen = new Vector3(interfaceLeft, 0f);
        _interfaceRightScreen = new Vector3(interfaceRight, 0f);
        _locationUpWorld = locationUp;
        _locationDownWorld = locationDown;
        _locationLeftWorld = locationLeft;
        _locationRightWorld = locationRight;
    }

    public float cameraSize;
    public Vector3 cameraCenter;
    public Vector3 cameraLeft;
    public Vector3 cameraRight;
    public Vector3 cameraUp;
    public Vector3 cameraDown;
    public Vector3 cameraZoomLeft;
    public Vector3 cameraZoomRight;
    public Vector3 cameraZoomUp;
    public Vector3 cameraZoomDown;

    /// <summary>Position and size steps taken so far.</summary>
    public int Steps { get; private set; }

    /// <summary>Rounds the phone fit's repeated adjustment took (0 for a tablet).</summary>
    public int PhoneRounds { get; private set; }

    /// <summary>The phone fit stopped at <see cref="MaxPhoneRounds"/> without the bottoms matching.</summary>
    public bool PhoneRoundsCapped { get; private set; }

    /// <summary>Fits by height: the location spans the free area from top to bottom and pans sideways.</summary>
    public void FitPhone()
    {
        ComputeDistance();
        if (_locationAnchorUp.Y > _interfaceAnchorUp.Y - _distance)
        {
            while (ReadUp() && _interfaceAnchorUp.Y - _distance < _locationAnchorUp.Y)
            {
                StepUp();
            }
        }
        else if (_locationAnchorUp.Y < _interfaceAnchorUp.Y - _distance)
        {
            while (ReadUp() && _interfaceAnchorUp.Y - _distance > _locationAnchorUp.Y)
            {
                StepDown();
            }
        }
        AlignTopsBySize();

        PhoneRounds = 0;
        while (true)
        {
            ReadDown();
            ReadUp();
            if (BottomsMatch())
            {
                break;
            }
            if (PhoneRounds == MaxPhoneRounds)
            {
                PhoneRoundsCapped = true;
                break;
            }
            PhoneRounds++;
            ComputeDistance();
            if (_interfaceAnchorDown.Y > _locationAnchorDown.Y && _locationAnchorDown.Y < _interfaceAnchorDown.Y - _distance)
            {
                while (ReadDown() && _interfaceAnchorDown.Y - _distance > _locationAnchorDown.Y)
                {
                    StepDown();
                }
            }
            else if (_interfaceAnchorDown.Y < _locationAnchorDown.Y && _locationAnchorDown.Y > _interfaceAnchorDown.Y + _distance)
            {
                while (ReadDown() && _interfaceAnchorDown.Y + _distance < _locationAnchorDown.Y)
                {
                    StepUp();
                }
            }
            while (ReadUp() && _interfaceAnchorUp.Y < _locationAnchorUp.Y)
            {
                Grow();
            }
            if (ReadUp() && _interfaceAnchorUp.Y > _locationAnchorUp.Y)
            {
                while (ReadUp() && _interfaceAnchorUp.Y > _locationAnchorUp.Y)
                {
                    Shrink();
                }
            }
        }

        cameraCenter = _camera.transform.Position;
        cameraUp = cameraCenter;
        cameraDown = cameraCenter;
        cameraSize = _camera.orthographicSize;

        while (ReadRight() && (double)_locationAnchorRight.X + MatchTolerance > _interfaceAnchorRight.X)
        {
            StepRight();
        }
        cameraRight = _camera.transform.Position;
        while (ReadLeft() && (double)_locationAnchorLeft.X + MatchTolerance < _interfaceAnchorLeft.X)
        {
            StepLeft();
        }
        cameraLeft = _camera.transform.Position;
    }

    /// <summary>Fits by width: the whole width of the location shows, and the camera pans up and down.</summary>
    public void FitTablet()
    {
        ComputeDistance();
        if (_locationAnchorUp.Y > _interfaceAnchorUp.Y - _distance)
        {
            while (ReadUp() && _interfaceAnchorUp.Y - _distance < _locationAnchorUp.Y)
            {
                StepUp();
            }
        }
        else if (_locationAnchorUp.Y < _interfaceAnchorUp.Y - _distance)
        {
            while (ReadUp() && _locationAnchorUp.Y < _interfaceAnchorUp.Y - _distance)
            {
                StepDown();
            }
        }

        ReadRight();
        if (_locationAnchorRight.X > _interfaceAnchorRight.X)
        {
            while (ReadRight() && _interfaceAnchorRight.X < _locationAnchorRight.X)
            {
                Grow();
            }
        }

        ReadDown();
        if (!BottomsMatch())
        {
            CentreVertically();
        }

        cameraCenter = _camera.transform.Position;
        cameraLeft = cameraCenter;
        cameraRight = cameraCenter;
        cameraSize = _camera.orthographicSize;

        while (ReadDown() && (double)_locationAnchorDown.Y + MatchTolerance < _interfaceAnchorDown.Y)
        {
            StepDown();
        }
        cameraDown = _camera.transform.Position;
        while (ReadUp() && (double)_locationAnchorUp.Y + MatchTolerance > _interfaceAnchorUp.Y)
        {
            StepUp();
        }
        cameraUp = _camera.transform.Position;
    }

    /// <summary>
    /// Puts the location's bottom d below the free area's bottom when the location is the taller of the
    /// two, d above it when it is the shorter, so that it stands centred in the free area either way.
    /// </summary>
    /// <remarks>
    /// The move goes whichever way the target lies. Choosing the way by which bottom is lower would
    /// send a location shorter than the free area to the wrong side whenever the width fit left its
    /// bottom below the free area's: it would end stuck to the panel, with the fitted centre outside the
    /// vertical pan limits.
    /// </remarks>
    private void CentreVertically()
    {
        ComputeDistance();
        var offset = _distancelocationAnchors >= _distanceInterfaceAnchors ? -_distance : _distance;
        if (_locationAnchorDown.Y < _interfaceAnchorDown.Y + offset)
        {
            while (ReadDown() && _locationAnchorDown.Y < _interfaceAnchorDown.Y + offset)
            {
                StepDown();
            }
        }
        else if (_locationAnchorDown.Y > _interfaceAnchorDown.Y + offset)
        {
            while (ReadDown() && _interfaceAnchorDown.Y + offset < _locationAnchorDown.Y)
            {
                StepUp();
            }
        }
    }

    /// <summary>
    /// The pan limits at the zoomed size, searched one after the other from the centre: up, then down,
    /// right and left, each from where the previous one stopped. Leaves the camera at the zoomed size.
    /// </summary>
    public void FindZoomLimits(float maxScale)
    {
        _camera.transform.Position = cameraCenter;
        _camera.orthographicSize -= maxScale;
        while (ReadUp() && _interfaceAnchorUp.Y < _locationAnchorUp.Y)
        {
            StepUp();
        }
        cameraZoomUp = _camera.transform.Position;
        while (ReadDown() && _interfaceAnchorDown.Y > _locationAnchorDown.Y)
        {
            StepDown();
        }
        cameraZoomDown = _camera.transform.Position;
        while (ReadRight() && _interfaceAnchorRight.X < _locationAnchorRight.X)
        {
            StepRight();
        }
        cameraZoomRight = _camera.transform.Position;
        while (ReadLeft() && _interfaceAnchorLeft.X > _locationAnchorLeft.X)
        {
            StepLeft();
        }
        cameraZoomLeft = _camera.transform.Position;
    }

    /// <summary>
    /// d: half the difference between the heights of the free area and of the location, from fresh
    /// reads of the four vertical anchors.
    /// </summary>
    private void ComputeDistance()
    {
        ReadUp();
        ReadDown();
        _distanceInterfaceAnchors = Vector2.Distance(_interfaceAnchorUp, _interfaceAnchorDown);
        _distancelocationAnchors = Vector2.Distance(_locationAnchorUp, _locationAnchorDown);
        _distance = MathF.Abs(_distanceInterfaceAnchors - _distancelocationAnchors) / 2f;
    }

    private void AlignTopsBySize()
    {
        ReadUp();
        if (_interfaceAnchorUp.Y > _locationAnchorUp.Y)
        {
            while (ReadUp() && _interfaceAnchorUp.Y > _locationAnchorUp.Y)
            {
                Shrink();
            }
        }
        else if (_interfaceAnchorUp.Y < _locationAnchorUp.Y)
        {
            while (ReadUp() && _interfaceAnchorUp.Y < _locationAnchorUp.Y)
            {
                Grow();
            }
        }
    }

    // Compared as distances from y = 0, so anchors on opposite sides at equal distance also match.
    private bool BottomsMatch() =>
        Math.Abs((double)(MathF.Abs(_interfaceAnchorDown.Y) - MathF.Abs(_locationAnchorDown.Y))) <= MatchTolerance;

    // Each read returns true so that it can lead a loop condition: the condition then always sees fresh values.
    private bool ReadUp()
    {
        _interfaceAnchorUp = World(_interfaceUpScreen);
        _locationAnchorUp = _locationUpWorld;
        return true;
    }

    private bool ReadDown()
    {
        _interfaceAnchorDown = World(_interfaceDownScreen);
        _locationAnchorDown = _locationDownWorld;
        return true;
    }

    private bool ReadRight()
    {
        _interfaceAnchorRight = World(_interfaceRightScreen);
        _locationAnchorRight = _locationRightWorld;
        return true;
    }

    private bool ReadLeft()
    {
        _interfaceAnchorLeft = World(_interfaceLeftScreen);
        _locationAnchorLeft = _locationLeftWorld;
        return true;
    }

    private Vector2 World(Vector3 screen)
    {
        var world = _camera.ScreenToWorldPoint(screen);
        return new Vector2(world.X, world.Y);
    }

    private void StepUp() => Move(0f, PositionStep);
    private void StepDown() => Move(0f, -PositionStep);
    private void StepRight() => Move(PositionStep, 0f);
    private void StepLeft() => Move(-PositionStep, 0f);

    private void Move(float dx, float dy)
    {
        var p = _camera.transform.Position;
        _camera.transform.Position = new Vector3(p.X + dx, p.Y + dy, 0f);
        Steps++;
    }

    private void Grow()
    {
        _camera.orthographicSize += SizeStep;
        Steps++;
    }

    private void Shrink()
    {
        _camera.orthographicSize -= SizeStep;
        Steps++;
    }
}
