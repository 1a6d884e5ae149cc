/*
 * Builds progress bars, counters, badges and panels with the game's factories and checks what they
 * draw and how they take input. UiTestScene hosts the widgets, which are changed through their
 * views and read back from their fields or from recorded draw calls. ShadeRecorder serves as the
 * renderer where both colours of a shaded rectangle matter. The font test needs no scene and
 * builds a UiStyle on an empty folder.
 */
using System.Numerics;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Tests.Ui;

public class WidgetTests
{
    /// <summary>
    /// Values outside 0 to 1 are clamped: 1.7 fills the whole track and -0.5 fills none of it.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.5f, 0f)]
    public void A_progress_bar_draws_its_fill_across_the_share_of_the_track_its_value_gives(float value, float shown)
    {
        ProgressBarView bar = null!;
        var size = new Vector2(600f, 60f);
        using var host = UiTestScene.Host((canvas, style) => bar = ProgressBars.Create(canvas, style, "Bar", size, fill: Palette.Gold));

        bar.Value = value;
        host.Step();

        Assert.Equal(shown, bar.Fill.fillAmount);
        // The fill is picked out of the draw calls by its gold top colour, so nothing else in the
        // scene may draw a rectangle in that colour.
        var fills = host.Renderer.Calls.Where(c => c.Kind == DrawCallKind.Rect && c.Color == Palette.Gold.Top).ToList();
        var track = size.X - 2f * ProgressBars.Inset;
        // At zero the fill issues no draw call at all, rather than a rectangle of no width.
        if (shown == 0f)
        {
            Assert.Empty(fills);
            return;
        }
        var drawn = Assert.Single(fills);
        // The width scales with the share: 0.25 gives a quarter of the 600 less both insets, to
        // within half a pixel. The 540 below is the x the bar is centred on, so the expected left
        // end is the same for each value.
        Assert.Equal(track * shown, drawn.Size.X, 0.5f);
        // The fill grows from the track's left end.
        Assert.Equal(540f - track * 0.5f, drawn.Center.X - drawn.Size.X * 0.5f, 0.5f);
    }

    [Fact]
    public void A_counter_pulse_refreshes_the_number_once_at_its_key_frame_and_settles_back_to_size()
    {
        var refreshes = 0;
        CounterView coins = null!;
        using var host = UiTestScene.Host((canvas, style) =>
            coins = Counters.Create(canvas, style, "Coins", style.Icon("coin"), "120", () => refreshes++, onPlus: () => { }));

        coins.Pulse.Play();
        // Halfway to the key frame the icon has already grown, but the number is not refreshed
        // before the key frame itself.
        host.AdvanceSeconds(CounterPulse.KeyFrameTime * 0.5f);
        Assert.Equal(0, refreshes);
        Assert.True(coins.Icon.transform.localScale.X > 1f);

        host.AdvanceSeconds(CounterPulse.Duration);
        Assert.Equal(1, refreshes);
        Assert.Equal(Vector3.One, coins.Icon.transform.localScale);
        Assert.Equal(Vector3.One, coins.Number.transform.localScale);
    }

    [Fact]
    public void A_badge_lets_presses_through_to_the_button_it_sits_on()
    {
        var clicks = 0;
        BadgeView badge = null!;
        using var host = UiTestScene.Host((canvas, style) =>
        {
            var button = Buttons.CreateRound(canvas, "Collection", style.Icon("collection"), ButtonVariant.Secondary, onClick: () => clicks++);
            badge = Badges.Create(button.Root, style, number: "3");
        });

        // Tapped by position, because the tap is meant to land on the button and not on the badge
        // whose place is used.
        host.Tap(host.ScreenPointOf(badge.Root));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Fading_a_shaded_face_fades_its_bottom_colour_with_it()
    {
        Image face = null!;
        using var host = UiTestScene.Host((canvas, style) =>
            face = Panels.Create(canvas, "Card", PanelKind.Sand, new Vector2(600f, 400f)).Root.Find("Face")!.RequireComponent<Image>());
        // Only color is set here; the bottom shade must follow its alpha, or the lower edge of a
        // fading panel would stay opaque.
        face.color = face.color.WithAlpha(0.5f);
        var renderer = new ShadeRecorder();

        host.App.Draw(renderer);

        var (top, bottom) = Assert.Single(renderer.rects, r => r.top == Palette.Sand.Top.WithAlpha(0.5f));
        Assert.Equal(Palette.Sand.Bottom.WithAlpha(0.5f), bottom);
        // Compared at full alpha, so the two shades must differ in colour and the panel is still
        // shaded.
        Assert.NotEqual(top.WithAlpha(1f), bottom.WithAlpha(1f));
    }

    [Fact]
    public void A_missing_font_names_the_file()
    {
        using var empty = new TempDataFolder();
        // The folder holds no assets, so the constructor fails on a file it needs, and the title
        // font is the one expected to be reported.
        var e = Assert.Throws<AssetException>(() => new UiStyle(new AssetLibrary(empty.Path)));
        Assert.Equal(UiStyle.TitleFontPath, e.AssetPath);
    }

    /// <summary>
    /// Keeps the two colours of each filled rectangle and ignores other drawing, so that a test can
    /// compare top and bottom shade.
    /// </summary>
    private sealed class ShadeRecorder : IRenderer
    {
        public readonly List<(Color top, Color bottom)> rects = new();
        public void BeginFrame(int screenWidth, int screenHeight, Color background) { }
        public void DrawTexture(Texture texture, RectF source, Vector2 center, Vector2 size, float rotationDegrees, Color tint) { }
        public void DrawRect(RectF rect, float cornerRadius, Color top, Color bottom) => rects.Add((top, bottom));
        public void DrawRectOutline(RectF rect, float cornerRadius, float thickness, Color color) { }
        public void DrawCircle(Vector2 center, float radius, Color color) { }
        public void DrawText(string text, FontAsset font, float fontSize, RectF box, TextAlignment alignment, Color color,
            float outlineWidth, Color outlineColor) { }
        public void PushClip(RectF rect) { }
        public void PopClip() { }
        public void EndFrame() { }
    }
}
