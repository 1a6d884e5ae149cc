/*
 * Builds a tall UI scene that shows the game's style and its committed pictures, for Program to
 * photograph in bands. Build runs when the scene loads and calls the section methods in order;
 * they share one vertical cursor, _y, which each moves down past what it has drawn. Height is
 * therefore meaningful only after Build. Program then calls PressButtons, advances two frames, and
 * calls ScrollTo before drawing each band. Positions are in reference units from the sheet's
 * top-left corner, and elements are placed by their centre.
 */
using System.Numerics;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.ContactSheet;

/// <summary>
/// Lays out the sheet top to bottom on one canvas, 1080 reference units wide: the palette, the type sizes,
/// every widget in each of its states, two screens built from the widgets, then every committed picture.
/// </summary>
internal sealed class SheetBuilder(AssetLibrary assets, IReadOnlyList<Picture> pictures)
{
    private const float Width = 1080f;
    private const float Margin = 30f;
    /// <summary>
    /// Gives cells of (1080 - 60) / 12 = 85 units.
    /// </summary>
    private const int PicturesPerRow = 12;

    /// <summary>
    /// Filled by Press during Build and read by PressButtons afterwards, because the presses are
    /// made only once the scene is loaded.
    /// </summary>
    private readonly List<ButtonView> _pressed = new();
    /// <summary>
    /// Parent of the sheet's sections, so moving this one object scrolls them together. It and
    /// _style are null until Build has run.
    /// </summary>
    private GameObject _sheet = null!;
    private UiStyle _style = null!;
    /// <summary>
    /// Top of the next free space, in reference units down from the sheet's top. A section places
    /// its parts relative to it and must advance it past them, or the next section overlaps. After
    /// Build it is the sheet's height.
    /// </summary>
    private float _y;

    /// <summary>Height of the built sheet in reference units.</summary>
    public float Height => _y;

    public void Build(Scene scene)
    {
        _style = new UiStyle(assets);
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        _sheet = Node(canvas, "Sheet", new Vector2(Width, 0f), UiAnchor.Top);
        // Created before the sections so that they are drawn over it; its height stays 0 until the
        // sections have been laid out.
        var backdrop = Node(_sheet, "Backdrop", new Vector2(Width, 0f)).AddComponent<Image>();
        backdrop.color = Color.FromHex(0x8FD8EA);
        backdrop.gradientBottom = Color.FromHex(0x2F8FB0);

        _y = 40f;
        Header();
        PaletteSection();
        TypeSection();
        ButtonSection();
        CounterSection();
        PanelSection();
        ScreensSection();
        PictureSections();
        // Bottom margin, equal to the 40 units left free at the top.
        _y += 40f;
        // Only now is the full height known. The backdrop is placed by its centre, so it sits at
        // half the width and half the height to cover the sheet exactly.
        backdrop.gameObject.RequireComponent<UiRect>().size = new Vector2(Width, _y);
        At(backdrop.gameObject, Width * 0.5f, _y * 0.5f);
    }

    /// <summary>Moves the sheet up so that the band starting <paramref name="top"/> units down is at the screen's top.</summary>
    public void ScrollTo(float top) => _sheet.Place(UiAnchor.Top, new Vector2(0f, top));

    /// <summary>Holds a press on the buttons that show the pressed state (the sheet is one still frame).</summary>
    public void PressButtons()
    {
        // No pointer-up event follows, so the buttons stay held while the bands are drawn. Called
        // before Build, this would find an empty list and press nothing.
        foreach (var view in _pressed)
        {
            view.Button.OnPointerDown(new PointerEventData(Vector2.Zero, Vector2.Zero, Vector2.Zero, 1));
        }
    }

    private void Header()
    {
        var title = Labels.Title(_sheet, _style, "Title", "HIDDEN ISLES", new Vector2(Width, 140f), TypeScale.Hero);
        At(title.gameObject, Width * 0.5f, _y + 70f);
        var sub = Labels.Caption(_sheet, _style, "Subtitle", "STYLE AND PICTURE SHEET", new Vector2(Width, 60f));
        At(sub.gameObject, Width * 0.5f, _y + 170f);
        // The title fills 0 to 140 and the subtitle 140 to 200, which leaves a gap of 30.
        _y += 230f;
    }

    private void PaletteSection()
    {
        SectionTitle("PALETTE");
        (string name, Swatch swatch)[] swatches =
        [
            ("OCEAN", Palette.Ocean), ("SAND", Palette.Sand), ("LEAF", Palette.Leaf), ("SKY", Palette.Sky), ("CORAL", Palette.Coral),
            ("GOLD", Palette.Gold), ("STONE", Palette.Stone), ("ALERT", Palette.Alert), ("WELL", Palette.Well),
        ];
        // Nine swatches share 1020 units, about 113 each; a new entry narrows the columns by
        // itself.
        var step = (Width - 2f * Margin) / swatches.Length;
        for (var i = 0; i < swatches.Length; i++)
        {
            var (name, swatch) = swatches[i];
            // Adding 0.5 gives the middle of the column, because At places centres.
            var x = Margin + step * (i + 0.5f);
            var tile = Node(_sheet, name, new Vector2(step - 16f, step - 16f));
            At(tile, x, _y + step * 0.5f);
            // The edge colour fills the tile, and the gradient drawn over it is 12 units smaller
            // in both directions, which leaves a rim 6 units wide. Swapping the two calls would
            // hide the gradient.
            Layer(tile, swatch.Edge, null, 22f, Vector2.Zero);
            Layer(tile, swatch.Top, swatch.Bottom, 16f, new Vector2(-12f, -12f));
            Caption(name, x, _y + step + 4f, step, 24f);
            Caption($"{Hex(swatch.Top)}\n{Hex(swatch.Bottom)}\n{Hex(swatch.Edge)}", x, _y + step + 44f, step, 17f, 70f);
        }
        // The colour codes end at step + 114, so 26 units remain before the row of single colours.
        _y += step + 140f;
        (string name, Color color)[] singles =
        [
            ("INK", Palette.Ink), ("COCOA", Palette.Cocoa), ("DIM", Palette.Dim), ("SHADOW", Palette.Shadow), ("TEXT", Palette.TextLight),
        ];
        step = (Width - 2f * Margin) / singles.Length;
        for (var i = 0; i < singles.Length; i++)
        {
            var (name, color) = singles[i];
            var x = Margin + step * (i + 0.5f);
            var chip = Node(_sheet, name, new Vector2(step - 30f, 56f));
            At(chip, x, _y + 28f);
            // Drawn first and 6 units larger, this layer shows as a rim of 3 units around the
            // chip. The TEXT chip has the same colour as its rim, so the two merge.
            Layer(chip, Palette.TextLight, null, 18f, new Vector2(6f, 6f));
            Layer(chip, color, null, 16f, Vector2.Zero);
            Caption($"{name} {Hex(color)}", x, _y + 74f, step, 20f);
        }
        _y += 120f;
    }

    /// <summary>
    /// The notes are typed text, not computed from TypeScale or the fonts: a changed size or
    /// typeface needs its note changed here too.
    /// </summary>
    private void TypeSection()
    {
        SectionTitle("TYPE");
        (string sample, FontAsset font, float size, string note)[] lines =
        [
            ("LEVEL COMPLETE", _style.TitleFont, TypeScale.Hero, "HERO 120 LUCKIEST GUY"),
            ("THE BEACH", _style.TitleFont, TypeScale.Title, "TITLE 88"),
            ("SETTINGS", _style.TitleFont, TypeScale.PopupTitle, "POPUP TITLE 68"),
            ("PLAY  12,450", _style.BoldFont, TypeScale.Button, "BUTTON 56 / COUNTER 54 FREDOKA BOLD"),
            ("FIND ALL THE HIDDEN OBJECTS :)", _style.BodyFont, TypeScale.Body, "BODY 44 FREDOKA SEMIBOLD"),
            ("WE'RE SORRY, BUT THERE ARE NO AVAILABLE VIDEOS TO SHOW RIGHT NOW.", _style.BodyFont, TypeScale.Small, "SMALL 34"),
        ];
        foreach (var (sample, font, size, note) in lines)
        {
            // The box follows the font size with 15% to spare, so a size of 120 takes 138 units
            // and the cursor moves by the same amount.
            var box = new Vector2(Width - 2f * Margin, size * 1.15f);
            var text = Labels.Caption(_sheet, _style, note, sample, box, size);
            text.font = font;
            // Title text gets an outline in proportion to its size, 9.6 units at size 120; the
            // other fonts get a fixed 4.
            text.outlineWidth = font == _style.TitleFont ? size * 0.08f : 4f;
            At(text.gameObject, Width * 0.5f, _y + box.Y * 0.5f);
            _y += box.Y;
            Caption(note, Width * 0.5f, _y + 4f, Width, 20f);
            // The note starts 4 units down and is 24 high, so 6 units are left before the next
            // sample.
            _y += 34f;
        }
        _y += 10f;
    }

    private void ButtonSection()
    {
        SectionTitle("BUTTONS: NORMAL, PRESSED, UNRESPONSIVE");
        (ButtonVariant variant, string label)[] rows =
            [(ButtonVariant.Primary, "PLAY"), (ButtonVariant.Secondary, "LATER"), (ButtonVariant.Danger, "CLOSE"), (ButtonVariant.Reward, "CLAIM")];
        var size = new Vector2(300f, 120f);
        var step = (Width - 2f * Margin) / 3f;
        foreach (var (variant, label) in rows)
        {
            // The column number doubles as the state Press expects: 0 normal, 1 pressed, 2
            // unresponsive. The order must match the section's title.
            for (var state = 0; state < 3; state++)
            {
                var view = Buttons.Create(_sheet, _style, $"{variant}{state}", label, variant, size);
                At(view.Root, Margin + step * (state + 0.5f), _y + size.Y * 0.5f);
                Press(view, state);
            }
            _y += size.Y + 34f;
        }

        string[] icons = ["settings", "sound-on", "sound-off", "music-on", "music-off", "home", "zoom-in", "zoom-out", "back", "info"];
        RoundRow(icons, ButtonVariant.Secondary, 0);
        RoundRow(["close", "hint", "play", "next", "video", "plus", "rate", "mail", "privacy", "terms"],
            [ButtonVariant.Danger, ButtonVariant.Reward, ButtonVariant.Primary, ButtonVariant.Primary, ButtonVariant.Reward,
             ButtonVariant.Primary, ButtonVariant.Reward, ButtonVariant.Secondary, ButtonVariant.Secondary, ButtonVariant.Secondary]);
        // The state rows have four icons because their label starts right after the fourth button.
        RoundRow(["settings", "hint", "close", "home"], ButtonVariant.Secondary, 1);
        RoundRow(["settings", "hint", "close", "home"], ButtonVariant.Secondary, 2);

        var wide = Buttons.WideSize;
        var left = Buttons.Create(_sheet, _style, "GetFor", "GET FOR 5", ButtonVariant.Reward, wide, icon: _style.Icon("star"));
        At(left.Root, Width * 0.27f, _y + wide.Y * 0.5f);
        var right = Buttons.Create(_sheet, _style, "Watch", "WATCH", ButtonVariant.Primary, wide, icon: _style.Icon("video"));
        At(right.Root, Width * 0.73f, _y + wide.Y * 0.5f);
        _y += wide.Y + 30f;
        var free = Buttons.Create(_sheet, _style, "GetFree", "GET FREE", ButtonVariant.Primary, wide, icon: _style.Icon("wheel"));
        At(free.Root, Width * 0.27f, _y + wide.Y * 0.5f);
        free.Button.interactable = false;
        var rate = Buttons.Create(_sheet, _style, "Rate", "RATE", ButtonVariant.Reward, wide);
        At(rate.Root, Width * 0.73f, _y + wide.Y * 0.5f);
        _y += wide.Y + 40f;
    }

    private void RoundRow(string[] icons, ButtonVariant variant, int state) =>
        RoundRow(icons, Enumerable.Repeat(variant, icons.Length).ToArray(), state);

    /// <summary>
    /// Variants are matched to icons by index, so the array must be at least as long as icons.
    /// Columns are a tenth of the usable width whatever the count, so an eleventh icon would start
    /// beyond the right margin.
    /// </summary>
    private void RoundRow(string[] icons, ButtonVariant[] variants, int state = 0)
    {
        var d = 92f;
        var step = (Width - 2f * Margin) / 10f;
        for (var i = 0; i < icons.Length; i++)
        {
            var view = Buttons.CreateRound(_sheet, $"{icons[i]}{state}", _style.Icon(icons[i]), variants[i], d);
            At(view.Root, Margin + step * (i + 0.5f), _y + d * 0.5f);
            Press(view, state);
        }
        if (state > 0)
        {
            // Caption takes the centre of its box, so adding half of the 400 width puts the box's
            // left edge at the end of the fourth column, x = 438. Subtracting 16 roughly centres
            // the line, 33.6 units high, on the buttons.
            Caption(state == 1 ? "PRESSED" : "UNRESPONSIVE", Margin + step * 4f + 200f, _y + d * 0.5f - 16f, 400f, 28f,
                alignment: TextAlignment.Left);
        }
        _y += d + 28f;
    }

    private void CounterSection()
    {
        SectionTitle("COUNTERS, BADGES, PROGRESS BARS");
        var step = (Width - 2f * Margin) / 3f;
        var coins = Counters.Create(_sheet, _style, "Coins", _style.Icon("coin"), "12,450", null, () => { }, step - 60f);
        At(coins.Root, Margin + step * 0.5f + 22f, _y + 60f);
        var crystals = Counters.Create(_sheet, _style, "Crystals", _style.Icon("crystal"), "85", null, () => { }, step - 60f);
        At(crystals.Root, Margin + step * 1.5f + 22f, _y + 60f);
        var stars = Counters.Create(_sheet, _style, "Stars", _style.Icon("star"), "7", null, null, step - 60f);
        At(stars.Root, Margin + step * 2.5f + 22f, _y + 60f);
        _y += 150f;

        (string icon, string number)[] badged = [("collection", "3"), ("achievements", "12"), ("map", "1"), ("wheel", "2"), ("chest-closed", "")];
        var badgeStep = (Width - 2f * Margin) / badged.Length;
        for (var i = 0; i < badged.Length; i++)
        {
            var button = Buttons.CreateRound(_sheet, badged[i].icon, _style.Icon(badged[i].icon), ButtonVariant.Secondary, 120f);
            At(button.Root, Margin + badgeStep * (i + 0.5f), _y + 70f);
            var badge = Badges.Create(button.Root, _style, number: badged[i].number);
            // An empty number keeps the badge but hides its text, as on the closed chest.
            badge.Number.gameObject.SetActive(badged[i].number.Length > 0);
        }
        _y += 170f;

        float[] values = [0f, 0.08f, 0.35f, 0.7f, 1f];
        var barStep = (Width - 2f * Margin) / 2f;
        for (var i = 0; i < values.Length; i++)
        {
            // The label shows the fraction as a count out of five with at most one decimal: 0.7
            // gives "3.5/5" and 1 gives "5/5".
            var green = ProgressBars.Create(_sheet, _style, $"Green{i}", new Vector2(barStep - 50f, 52f), values[i], label: $"{values[i] * 5:0.#}/5");
            At(green.Root, Margin + barStep * 0.5f, _y + 30f);
            var gold = ProgressBars.Create(_sheet, _style, $"Gold{i}", new Vector2(barStep - 50f, 40f), values[i], Palette.Gold);
            At(gold.Root, Margin + barStep * 1.5f, _y + 30f);
            _y += 76f;
        }
        _y += 20f;
    }

    private void PanelSection()
    {
        SectionTitle("PANELS AND CARDS");
        // Three margins are taken off, left, middle and right, so each panel is (1080 - 90) / 2 =
        // 495 units wide.
        var half = (Width - 3f * Margin) / 2f;
        var ocean = Panels.Create(_sheet, "OceanPanel", PanelKind.Ocean, new Vector2(half, 440f));
        At(ocean.Root, Margin + half * 0.5f, _y + 220f);
        var oceanTitle = Labels.Title(ocean.Content, _style, "Title", "ISLAND 2", new Vector2(half - 80f, 90f), TypeScale.PopupTitle);
        oceanTitle.gameObject.Place(UiAnchor.Top, new Vector2(0f, -45f));
        Labels.Caption(ocean.Content, _style, "Caption", "BUILD THE HARBOUR\nTO SAIL ON", new Vector2(half - 80f, 100f)).gameObject
            .Place(UiAnchor.Center, new Vector2(0f, 22f));
        Buttons.Create(ocean.Content, _style, "Go", "GO", ButtonVariant.Primary, Buttons.MediumSize with { X = 260f })
            .Place(UiAnchor.Bottom, new Vector2(0f, 70f));

        var sand = Panels.Create(_sheet, "SandCard", PanelKind.Sand, new Vector2(half, 440f));
        At(sand.Root, Width - Margin - half * 0.5f, _y + 220f);
        PictureNode(sand.Content, "Chest", _style.Icon("chest-closed"), 150f).Place(UiAnchor.Top, new Vector2(0f, -70f));
        Labels.Body(sand.Content, _style, "Body", "A CHEST IS HIDDEN\nUNDER THE MAP", new Vector2(half - 80f, 100f)).gameObject
            .Place(UiAnchor.Center, new Vector2(0f, -40f));
        ProgressBars.Create(sand.Content, _style, "Bar", new Vector2(half - 120f, 44f), 0.6f, Palette.Gold, "3/5")
            .Place(UiAnchor.Bottom, new Vector2(0f, 40f));
        // Panel height of 440 plus a gap of 40.
        _y += 480f;
    }

    private void ScreensSection()
    {
        SectionTitle("SCREENS AT 46%: POPUP OVER DIMMER, LEVEL");
        // The mock screens are laid out at full reference size and shrunk as a whole, so positions
        // and sizes inside a stage are in phone units, while shown and gap are in sheet units.
        var screen = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var shrink = 0.46f;
        var shown = screen * shrink;
        // The space left beside the two screens is split into three equal gaps: left, between and
        // right.
        var gap = (Width - 2f * shown.X) / 3f;

        var popupStage = Stage("PopupStage", "art/locations/beach.png", screen, gap + shown.X * 0.5f, shown.Y, shrink);
        var dimmer = Dimmers.Create(popupStage);
        dimmer.gameObject.SetActive(true);
        // Popups needs a click effect, and NoClick supplies a silent one. SetActive on the dimmer
        // and popup puts both in the picture whatever state Create leaves them in.
        var popup = new Popups(_style, dimmer, new NoClick()).Create(popupStage, "Settings", "SETTINGS", new Vector2(860f, 820f), () => { });
        popup.Root.SetActive(true);
        var row = Node(popup.body, "Toggles", new Vector2(0f, 150f), UiAnchor.TopStretch);
        row.Place(UiAnchor.TopStretch, new Vector2(0f, -90f));
        string[] toggles = ["sound-on", "music-off", "mail", "rate"];
        for (var i = 0; i < toggles.Length; i++)
        {
            // Centres four buttons on the row at -255, -85, 85 and 255. The 1.5 is half of one
            // less than the count, so it changes with the number of toggles.
            Buttons.CreateRound(row, toggles[i], _style.Icon(toggles[i]), ButtonVariant.Secondary, 140f)
                .Place(UiAnchor.Center, new Vector2((i - 1.5f) * 170f, 0f));
        }
        Labels.Body(popup.body, _style, "Version", "VERSION 1.0", new Vector2(400f, 50f), TypeScale.Small).gameObject
            .Place(UiAnchor.Center, new Vector2(0f, -30f));
        Buttons.Create(popup.body, _style, "Support", "SUPPORT", ButtonVariant.Primary, Buttons.WideSize)
            .Place(UiAnchor.Bottom, new Vector2(0f, 90f));

        var level = Stage("LevelStage", "art/locations/attic.png", screen, Width - gap - shown.X * 0.5f, shown.Y, shrink);
        // The negative width depends on the stretch anchor set on the next line: it is added to
        // the stage's width and leaves 12 units free on each side. The object panel below works
        // the same way.
        var top = Panels.Create(level, "TopPanel", PanelKind.Ocean, new Vector2(-24f, 150f), 40f);
        top.Root.RequireComponent<UiRect>().anchor = UiAnchor.TopStretch;
        top.Place(UiAnchor.TopStretch, new Vector2(0f, -90f));
        Counters.Create(top.Root, _style, "Coins", _style.Icon("coin"), "1,250", null, width: 330f).Place(UiAnchor.Left, new Vector2(230f, 0f));
        Counters.Create(top.Root, _style, "Crystals", _style.Icon("crystal"), "40", null, width: 260f).Place(UiAnchor.Center, new Vector2(110f, 0f));
        Buttons.CreateRound(top.Root, "Settings", _style.Icon("settings"), ButtonVariant.Secondary, 110f).Place(UiAnchor.Right, new Vector2(-80f, 0f));

        Labels.Caption(level, _style, "Caption", "FIND THE OBJECTS", new Vector2(900f, 70f), TypeScale.Body).gameObject
            .Place(UiAnchor.Top, new Vector2(0f, -220f));

        var bottom = Panels.Create(level, "ObjectPanel", PanelKind.Ocean, new Vector2(-24f, 230f), 40f);
        bottom.Root.RequireComponent<UiRect>().anchor = UiAnchor.BottomStretch;
        bottom.Place(UiAnchor.BottomStretch, new Vector2(0f, 130f));
        string[] slots = ["props/teapot.png", "props/alarm-clock.png", "props/flashlight.png", "props/hourglass.png", "props/watch.png"];
        // Slots are 150 wide and 162 apart, which leaves gaps of 12; the fifth is centred at 748
        // from the panel's left edge.
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = Panels.Create(bottom.Root, $"Slot{i}", PanelKind.Sand, new Vector2(150f, 170f), 30f);
            slot.Place(UiAnchor.Left, new Vector2(100f + i * 162f, 0f));
            var path = "art/" + slots[i];
            // A missing prop picture leaves its slot empty instead of stopping the sheet.
            if (File.Exists(assets.FullPath(path)))
            {
                PictureNode(slot.Root, "Picture", assets.Texture(path), 120f);
            }
        }
        var hint = Buttons.CreateRound(bottom.Root, "Hint", _style.Icon("hint"), ButtonVariant.Reward, 160f)
            .Place(UiAnchor.Right, new Vector2(-100f, 10f));
        Badges.Create(hint.Root, _style, number: "3");
        _y += shown.Y + 40f;
    }

    private void PictureSections()
    {
        // Grouping uses the name and the listed flag together, so a group holding both kinds gets
        // two cards. Groups appear in the order their first picture has in the list, and pictures
        // keep their order within a group.
        foreach (var group in pictures.GroupBy(p => (p.Group, p.Listed)))
        {
            var items = group.ToList();
            var folder = group.Key.Listed ? "" : " - FOLDER, NOT IN CATALOG";
            SectionTitle($"{group.Key.Group.ToUpperInvariant()} ({items.Count}){folder}");
            // Integer division rounded up: 12 pictures need one row, 13 need two.
            var rows = (items.Count + PicturesPerRow - 1) / PicturesPerRow;
            var cell = (Width - 2f * Margin) / PicturesPerRow;
            // The extra 34 units below each 85-unit cell make room for the label.
            var rowHeight = cell + 34f;
            var card = Panels.Create(_sheet, group.Key.Group, PanelKind.Sand, new Vector2(Width - 2f * Margin + 20f, rows * rowHeight + 30f), 30f);
            At(card.Root, Width * 0.5f, _y + (rows * rowHeight + 30f) * 0.5f);
            for (var i = 0; i < items.Count; i++)
            {
                // Picture 13 falls in column 1 of row 1, both counted from 0, so its centre is at
                // x = 30 + 85 * 1.5 = 157.5.
                var x = Margin + cell * (i % PicturesPerRow + 0.5f);
                var y = _y + 18f + rowHeight * (i / PicturesPerRow);
                var texture = assets.Texture(items[i].Path);
                var side = cell - 16f;
                // Fits the longer side to 69 units and keeps the proportions: a 512 x 256 picture
                // becomes 69 x 34.5. Smaller pictures are enlarged to the same side.
                var scale = side / Math.Max(texture.Width, texture.Height);
                var thumb = Node(_sheet, items[i].Name, new Vector2(texture.Width * scale, texture.Height * scale));
                thumb.AddComponent<Image>().texture = texture;
                // Centring in the 69-unit square keeps flat and tall pictures on one line and
                // their labels at one height.
                At(thumb, x, y + side * 0.5f);
                var label = Labels.Body(_sheet, _style, items[i].Name + " label", Wrap(items[i].Name), new Vector2(cell, 32f), 14f);
                At(label.gameObject, x, y + side + 16f);
            }
            // The card takes 30 units beyond its rows; the other 30 separate it from the next
            // section.
            _y += rows * rowHeight + 60f;
        }
    }

    /// <summary>A phone screen of <paramref name="size"/> reference units, drawn at <paramref name="shrink"/> of its size.</summary>
    private GameObject Stage(string name, string background, Vector2 size, float x, float shownHeight, float shrink)
    {
        // The node keeps its full size and only its scale shrinks, so children can use the game's
        // own measurements. The shownHeight parameter is the height after shrinking, needed to
        // centre the stage on the sheet.
        var stage = Node(_sheet, name, size);
        stage.transform.localScale = new Vector3(shrink, shrink, 1f);
        At(stage, x, _y + shownHeight * 0.5f);
        // Drawn before the picture, so it remains as the background when the picture file is
        // missing.
        Layer(stage, Color.FromHex(0x1E6E8C), Color.FromHex(0x0E3F55), 0f, Vector2.Zero);
        if (File.Exists(assets.FullPath(background)))
        {
            // A location is wider than a phone screen: show its left part at full height, as the level does.
            var texture = assets.Texture(background);
            // Width of the picture when its height fills the stage. For a stage of 1000 x 2000 and
            // a 3:2 picture this is 3000, fillAmount is 1/3, and the shift of (3000 - 1000) / 2 =
            // 1000 brings the two left edges together.
            var width = size.Y * texture.Width / texture.Height;
            var picture = Node(stage, "Location", new Vector2(width, size.Y)).AddComponent<Image>();
            picture.texture = texture;
            picture.fillMethod = FillMethod.Horizontal;
            // The cap applies when the picture is narrower than the stage: it is then shown whole,
            // still against the left edge.
            picture.fillAmount = MathF.Min(1f, size.X / width);
            picture.gameObject.Place(UiAnchor.Center, new Vector2((width - size.X) * 0.5f, 0f));
        }
        return stage;
    }

    /// <summary>
    /// State 1 is only recorded here, since PressButtons sends the press later; state 2 takes
    /// effect at once, and state 0 leaves the button as created.
    /// </summary>
    private void Press(ButtonView view, int state)
    {
        if (state == 1)
        {
            _pressed.Add(view);
        }
        else if (state == 2)
        {
            view.Button.interactable = false;
        }
    }

    /// <summary>
    /// Moves the cursor by 104 units in total: 20 above, a title 64 high, and 20 below.
    /// </summary>
    private void SectionTitle(string text)
    {
        _y += 20f;
        var title = Labels.Title(_sheet, _style, text, text, new Vector2(Width - 2f * Margin, 64f), 52f);
        title.alignment = TextAlignment.Left;
        At(title.gameObject, Width * 0.5f, _y + 32f);
        _y += 84f;
    }

    /// <summary>
    /// Here x is the centre but y is the top edge, unlike At. A height of 0 means one line of 1.2
    /// times the size; text with line breaks needs an explicit height. The cursor does not move, so
    /// callers must allow for the space.
    /// </summary>
    private void Caption(string text, float x, float y, float width, float size, float height = 0f,
        TextAlignment alignment = TextAlignment.Top)
    {
        var label = Labels.Caption(_sheet, _style, text, text, new Vector2(width, height > 0f ? height : size * 1.2f), size);
        label.alignment = alignment;
        At(label.gameObject, x, y + (height > 0f ? height : size * 1.2f) * 0.5f);
    }

    private static GameObject PictureNode(GameObject parent, string name, Texture texture, float side)
    {
        var o = Node(parent, name, new Vector2(side, side));
        o.AddComponent<Image>().texture = texture;
        return o;
    }

    /// <summary>Puts a sheet element's centre at (x, y) measured from the sheet's top-left, y down.</summary>
    private static void At(GameObject o, float x, float y) => o.Place(UiAnchor.TopLeft, new Vector2(x, -y));

    /// <summary>
    /// Gives the new child a size and an anchor but no position; callers follow up with At or
    /// Place, except where the anchor stretches it over its parent.
    /// </summary>
    private static GameObject Node(GameObject parent, string name, Vector2 size, UiAnchor anchor = UiAnchor.Center)
    {
        var o = parent.CreateChild(name);
        var rect = o.AddComponent<UiRect>();
        rect.size = size;
        rect.anchor = anchor;
        return o;
    }

    /// <summary>
    /// Covers the parent and follows its size. The grow vector is added to that size, so 6 adds 3
    /// units on each side and -12 takes 6 off. A null bottom means no gradient.
    /// </summary>
    private static void Layer(GameObject parent, Color top, Color? bottom, float radius, Vector2 grow)
    {
        var image = Node(parent, "Layer", grow, UiAnchor.Stretch).AddComponent<Image>();
        image.color = top;
        image.gradientBottom = bottom;
        image.cornerRadius = radius;
    }

    /// <summary>Breaks a picture name at its hyphens into lines of at most 11 characters.</summary>
    private static string Wrap(string name)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in name.Split('-'))
        {
            var joined = line.Length == 0 ? word : line + "-" + word;
            // The second test keeps a long first word from putting an empty line before it; a
            // single word over the limit stays whole.
            if (joined.Length > 11 && line.Length > 0)
            {
                // The hyphen is added after the length check, so a full line of 11 characters ends
                // up with 12.
                lines.Add(line + "-");
                line = word;
            }
            else
            {
                line = joined;
            }
        }
        lines.Add(line);
        // Keeps two lines to suit the label's height. For example, "alarm-clock-broken-glass"
        // breaks into "alarm-clock-", "broken-" and "glass", and the last is dropped.
        return string.Join('\n', lines.Take(2));
    }

    /// <summary>
    /// Channels run from 0 to 1 and are rounded to 0 to 255, so 0.5 becomes 80 in hex. Alpha is
    /// appended as a decimal only when below 1, as in "#000000 0.5".
    /// </summary>
    private static string Hex(Color c) =>
        $"#{(int)MathF.Round(c.r * 255f):X2}{(int)MathF.Round(c.g * 255f):X2}{(int)MathF.Round(c.b * 255f):X2}" +
        (c.a < 1f ? $" {c.a:0.##}" : "");

    /// <summary>The sheet plays no sounds.</summary>
    private sealed class NoClick : IClickEffect
    {
        public void ButtonClick()
        {
        }
    }
}
