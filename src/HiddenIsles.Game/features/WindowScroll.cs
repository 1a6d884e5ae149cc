using System.Numerics;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Features;

/// <summary>
/// A strip of pages turned by horizontal swipes: the last horizontal step of a drag decides the page,
/// then the strip glides there. At the first and the last page a swipe outwards glides back. Only the
/// current page and its neighbours are shown, and a highlight sits on the current page's dot.
/// </summary>
public sealed class WindowScroll : Component, IStart, IUpdate, IDragHandler, IPointerUpHandler
{
    public const string DirectionNone = "none";
    public const string DirectionLeft = "left";
    public const string DirectionRight = "right";

    public List<PageIndex> pageIndex = [];
    /// <summary>One dot per page, in page order, and the row that holds them.</summary>
    public List<GameObject> indicate = [];
    public GameObject currentPageIndicates = null!;
    public GameObject pageIndicateFill = null!;
    /// <summary>The strip holding every page side by side; the scroller moves it.</summary>
    public GameObject allPages = null!;
    public int LevelPreviewPageCurrentIndex { get; set; }

    /// <summary>Distance between two pages in the strip; a screen wider than the pages spaces them further so no neighbour shows.</summary>
    public int LevelPreviewPageStep
    {
        get => _levelPreviewPageStep;
        set => _levelPreviewPageStep = value;
    }

    private Transform _trans = null!;
    private int _levelPreviewPageStep = 1080;
    private float _scrollSpeed = 20f;
    private bool _autoMoving;
    private bool _onDrag;
    private Vector2 _currentPositionX;
    private Vector2 _endPositionX;
    private string _direction = DirectionNone;

    /// <summary>True while the strip glides to a page; drags are ignored meanwhile.</summary>
    public bool AutoMoving => _autoMoving;

    /// <summary>The direction of the last horizontal drag step.</summary>
    public string Direction => _direction;

    public void Start() => CollectionScrollInit();

    /// <summary>The strip on the current page, its neighbours shown, the highlight on its dot.</summary>
    public void CollectionScrollInit()
    {
        _trans = allPages.transform;
        var at = _trans.localPosition;
        _trans.localPosition = new Vector3(-(_levelPreviewPageStep * LevelPreviewPageCurrentIndex), at.Y, 0f);
        _currentPositionX = new Vector2(_trans.localPosition.X, _trans.localPosition.Y);
        LevelPreviewPagesActive();
        MoveFill();
    }

    /// <summary>Shows the current page and its neighbours only; the highlight moves to the current dot; the glide ends.</summary>
    public void LevelPreviewPagesActive()
    {
        var i = LevelPreviewPageCurrentIndex;
        var n = pageIndex.Count;
        for (var k = 0; k < n; k++)
        {
            pageIndex[k].gameObject.SetActive(k >= i - 1 && k <= i + 1);
        }
        MoveFill();
        _autoMoving = false;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_autoMoving)
        {
            return;
        }
        var delta = eventData.delta;
        if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
        {
            var at = _trans.localPosition;
            var x = at.X + delta.X;
            _trans.localPosition = new Vector3(x, at.Y, at.Z);
            _direction = _currentPositionX.X < x ? DirectionRight : DirectionLeft;
            if (x != _currentPositionX.X)
            {
                _currentPositionX = new Vector2(x, at.Y);
            }
        }
        _onDrag = true;
    }

    /// <summary>End of a drag: a page on in the direction of its last step, or back to the same page at either end.</summary>
    public void OnPointerUp(PointerEventData eventData)
    {
        if (!_onDrag)
        {
            return;
        }
        _onDrag = false;
        if (_direction == DirectionRight && LevelPreviewPageCurrentIndex > 0)
        {
            LevelPreviewPageCurrentIndex--;
        }
        else if (_direction == DirectionLeft && LevelPreviewPageCurrentIndex < pageIndex.Count - 1)
        {
            LevelPreviewPageCurrentIndex++;
        }
        _endPositionX = new Vector2(-(_levelPreviewPageStep * LevelPreviewPageCurrentIndex), _trans.localPosition.Y);
        if (_direction == DirectionNone)
        {
            return;
        }
        _autoMoving = true;
    }

    public void Update()
    {
        if (!_autoMoving)
        {
            return;
        }
        var p = _trans.localPosition;
        var target = new Vector3(_endPositionX.X, _endPositionX.Y, 0f);
        p = Vector3.Lerp(p, target, Math.Clamp(Time.DeltaTime * _scrollSpeed, 0f, 1f));
        _trans.localPosition = p;
        double threshold = _scrollSpeed * 0.1;
        var arrived = _direction == DirectionRight
            ? (double)MathF.Abs(p.X) - MathF.Abs(target.X) <= threshold
            : (double)MathF.Abs(target.X) - MathF.Abs(p.X) <= threshold;
        if (!arrived)
        {
            return;
        }
        _trans.localPosition = new Vector3(target.X, p.Y, p.Z);
        _direction = DirectionNone;
        _currentPositionX = new Vector2(target.X, p.Y);
        LevelPreviewPagesActive();
    }

    private void MoveFill()
    {
        var dot = indicate[LevelPreviewPageCurrentIndex].transform.localPosition;
        pageIndicateFill.transform.localPosition = new Vector3(dot.X, dot.Y, 0f);
    }
}
