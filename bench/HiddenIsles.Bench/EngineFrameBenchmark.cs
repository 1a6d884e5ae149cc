/*
 * Measures what a frame costs when nothing is really drawn. Setup builds the application on
 * in-memory and fake services, registers Build as the scene "Busy", loads it and runs warm-up
 * frames. Both benchmarks then go through Frame, which updates the scene with a fixed time step,
 * draws it and returns the draw-call count. The scene is never rebuilt between measurements, so
 * its sequences, clips and drag state carry over from one frame to the next. The components nested
 * at the end keep the scene working by themselves.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using HiddenIsles.Engine;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Platform;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Bench;

/// <summary>
/// One engine frame (update and draw into a renderer that draws nothing) of a busy scene: 300 sprites,
/// 100 UI elements, 20 running sequences, 10 playing clips. Goal: no bytes allocated in steady state.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    /// <summary>
    /// The step is passed in rather than measured, so the scene advances equally far per frame on a
    /// slow and a fast machine.
    /// </summary>
    private const float FrameTime = 1f / 60f;

    /// <summary>
    /// Both input objects are created once and reused, because a new one per frame would show up in
    /// the allocation figure.
    /// </summary>
    private readonly InputFrame _idle = new();
    private readonly InputFrame _dragging = new();
    private readonly CountingRenderer _renderer = new();
    private Application _app = null!;
    private TempDataFolder _folder = null!;
    private float _dragX;

    [GlobalSetup]
    public void Setup()
    {
        // A fixed random seed and recording or in-memory back ends keep devices and chance out of
        // the measured time.
        _folder = new TempDataFolder();
        var platform = new PlatformServices(new FakeClock(DateTime.Now), new SeededRandom(1), new FakeNetworkStatus(),
            new RecordingUrlOpener(), new FakeDeviceInfo(), _folder, new MemoryLog());
        _app = new Application(platform, new RecordingAudioBackend(), new AssetLibrary(AppContext.BaseDirectory));
        _app.RegisterScene("Busy", Build);
        _app.LoadScene("Busy");
        // 120 frames are two seconds of scene time: four rounds of the half-second clip and many
        // of the loopers' waits. One-time work such as starting components is therefore over
        // before measuring begins.
        for (var i = 0; i < 120; i++)
        {
            Frame(_idle);
        }
        // The touch is added here once, since DraggingFrame overwrites entry 0 and would fail on
        // an empty list. The extra frame puts the finger down ahead of the first measured move.
        _dragging.touches.Add(new Vector2(540f, 960f));
        Frame(_dragging);
    }

    [GlobalCleanup]
    public void Cleanup() => _folder.Dispose();

    [Benchmark]
    public int IdleFrame() => Frame(_idle);

    /// <summary>The same with a finger held on the world and moving: input routing and a drag handler each frame.</summary>
    [Benchmark]
    public int DraggingFrame()
    {
        // The offset climbs by 1 to 101 and then returns to 0, so the finger sweeps x from 540 to
        // 641 and jumps back. It changes in every frame, so there is always a movement to report.
        _dragX = _dragX > 100f ? 0f : _dragX + 1f;
        _dragging.touches[0] = new Vector2(540f + _dragX, 960f);
        return Frame(_dragging);
    }

    private int Frame(InputFrame input)
    {
        _app.Frame(FrameTime, input);
        _app.Draw(_renderer);
        // Returning the count gives BenchmarkDotNet a result to consume, so the work cannot be
        // optimised away.
        return _renderer.calls;
    }

    private static void Build(Engine.Scenes.Scene scene)
    {
        var sprite = new Texture("sprite.png", 128, 128);
        var panel = new Texture("panel.png", 256, 64);
        var font = new FontAsset("font.ttf");
        var camera = scene.CreateObject("Camera").AddComponent<Camera>();
        camera.orthographicSize = 9.6f;
        camera.transform.localPosition = new Vector3(0f, 0f, -2f);

        var world = scene.CreateObject("World");
        var surface = world.CreateChild("Surface");
        // At 100 by 100 the collider is far larger than the 20 by 15 grid of sprites, which leaves
        // room for the finger's whole sweep.
        surface.AddComponent<BoxCollider>().size = new Vector2(100f, 100f);
        surface.AddComponent<DragCounter>();
        for (var i = 0; i < 300; i++)
        {
            var o = world.CreateChild("Sprite " + i);
            // Integer division fills rows of 20: x runs from -10 to 9 and y from -7 to 7. Sprite
            // 47 lands at x = 7 - 10 = -3, y = 2 - 7 = -5.
            o.transform.localPosition = new Vector3(i % 20 - 10f, i / 20 - 7f, 0f);
            o.transform.localRotation = i * 7f;
            var renderer = o.AddComponent<SpriteRenderer>();
            renderer.texture = sprite;
            // Neighbours get different orders from 0 to 6, so creation order is not already the
            // sorted order.
            renderer.sortingOrder = i % 7;
            // Every third sprite, 100 in all, gets a collider and so adds to the pointer's
            // hit-testing work.
            if (i % 3 == 0)
            {
                o.AddComponent<BoxCollider>();
            }
            if (i < 10)
            {
                var animation = o.AddComponent<Animation>();
                var counter = o.AddComponent<EventCounter>();
                // The clip loops, so the ten animations never finish. Its event fires halfway, at
                // 0.25 s, and the delegate to Count is made once here instead of per frame.
                animation.AddClip(new AnimationClip("pulse", 0.5f, WrapMode.Loop)
                    .Scale(new Keyframe(0f, Vector3.One, Easing.QuadOut), new Keyframe(0.25f, new Vector3(1.2f)), new Keyframe(0.5f, Vector3.One))
                    .Alpha(new Keyframe(0f, 1f), new Keyframe(0.5f, 0.5f))
                    .Event(0.25f, counter.Count));
                animation.playAutomatically = true;
            }
            if (i < 20)
            {
                o.AddComponent<Looper>();
            }
        }

        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < 100; i++)
        {
            var o = canvas.CreateChild("Ui " + i);
            var rect = o.AddComponent<UiRect>();
            // The cast cycles through the enum values 0 to 8, spreading the elements over nine
            // anchors.
            rect.anchor = (UiAnchor)(i % 9);
            rect.size = new Vector2(200f, 80f);
            rect.AnchoredPosition = new Vector2(i % 5 * 10f, i / 5 * 10f);
            // The remainder deals out 25 elements of each kind: text, a partly filled bar, a
            // rounded rectangle with a button, and a plain picture. Text strings are joined here
            // only, so frames build none.
            switch (i % 4)
            {
                case 0:
                    var text = o.AddComponent<Text>();
                    text.font = font;
                    text.text = "COINS " + i;
                    break;
                case 1:
                    var bar = o.AddComponent<Image>();
                    bar.texture = panel;
                    bar.fillMethod = FillMethod.Horizontal;
                    bar.fillAmount = 0.6f;
                    break;
                case 2:
                    o.AddComponent<Image>().cornerRadius = 12f;
                    o.AddComponent<Button>();
                    break;
                default:
                    o.AddComponent<Image>().texture = panel;
                    break;
            }
        }
    }

    /// <summary>A timed sequence per object: a short wait and a frame wait, for ever.</summary>
    private sealed class Looper : Component, IStart
    {
        private int _steps;

        public void Start() => StartSequence(Loop());

        private IEnumerator<Wait> Loop()
        {
            while (true)
            {
                // At 60 frames a second 0.05 s is about three frames, so timed waits and frame
                // waits alternate constantly.
                yield return Wait.Seconds(0.05f);
                _steps++;
                // The tiny move changes the transform without visibly leaving the grid: 10,000
                // rounds shift the sprite by one unit.
                transform.localPosition += new Vector3(0.0001f, 0f, 0f);
                yield return Wait.NextFrame;
            }
        }
    }

    private sealed class EventCounter : Component
    {
        public int count;
        public void Count() => count++;
    }

    private sealed class DragCounter : Component, IDragHandler, IUpdate
    {
        private float _moved;
        private int _frames;
        /// <summary>
        /// Summing the movement gives the handler a lasting effect. A full sweep and its jump back
        /// cancel out.
        /// </summary>
        public void OnDrag(PointerEventData eventData) => _moved += eventData.delta.X;
        public void Update() => _frames++;
    }

    private sealed class CountingRenderer : IRenderer
    {
        public int calls;
        /// <summary>
        /// Resetting here makes the count cover a single frame. Clip calls are left out of it.
        /// </summary>
        public void BeginFrame(int screenWidth, int screenHeight, Color background) => calls = 0;
        public void DrawTexture(Texture texture, RectF source, Vector2 center, Vector2 size, float rotationDegrees, Color tint) => calls++;
        public void DrawRect(RectF rect, float cornerRadius, Color top, Color bottom) => calls++;
        public void DrawRectOutline(RectF rect, float cornerRadius, float thickness, Color color) => calls++;
        public void DrawCircle(Vector2 center, float radius, Color color) => calls++;
        public void DrawText(string text, FontAsset font, float fontSize, RectF box, TextAlignment alignment, Color color, float outlineWidth, Color outlineColor) => calls++;
        public void PushClip(RectF rect) { }
        public void PopClip() { }
        public void EndFrame() { }
    }
}
