using HiddenIsles.ContactSheet;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Raylib;
using HiddenIsles.Engine.Raylib.Rendering;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

// Renders every committed picture and every widget of the game's style into one PNG.
// Usage: contact-sheet OUT.png [--width PIXELS] [--tiles FOLDER]   (under xvfb-run on a machine without a display)
// --tiles also writes the sheet cut into screen-sized pieces, for looking at it closely.
// --locations draws instead every location at rest, as the level builds it, three to a row.
var output = "contact-sheet.png";
var width = 1620;
string? tiles = null;
var locations = false;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--width" when i + 1 < args.Length && int.TryParse(args[i + 1], out var w) && w >= 540:
            width = w;
            i++;
            break;
        case "--tiles" when i + 1 < args.Length:
            tiles = args[++i];
            break;
        case "--locations":
            locations = true;
            break;
        case var a when !a.StartsWith("--", StringComparison.Ordinal):
            output = a;
            break;
        default:
            Console.Error.WriteLine($"Unknown or incomplete option '{args[i]}'. Usage: contact-sheet OUT.png [--width PIXELS] [--tiles FOLDER] [--locations]");
            return 2;
    }
}

if (locations)
{
    using var locationHost = new HeadlessHost(LocationSheet.TileWidth, LocationSheet.TileHeight);
    var locationSheet = new LocationSheet(GameContent.Load(locationHost.App.Assets.Root));
    locationHost.App.RegisterScene("Locations", locationSheet.Build);
    locationHost.LoadScene("Locations");
    const int Columns = 3;
    var count = locationSheet.Locations.Count;
    return WithRenderer(locationHost, renderer =>
    {
        var grid = Rl.GenImageColor(Columns * LocationSheet.TileWidth, (count + Columns - 1) / Columns * LocationSheet.TileHeight, Color.Black);
        Rl.ImageFormat(ref grid, PixelFormat.UncompressedR8G8B8);
        for (var i = 0; i < count; i++)
        {
            locationSheet.Show(i);
            locationHost.App.Draw(renderer);
            var shot = Rl.LoadImageFromTexture(renderer.Target);
            Rl.ImageFlipVertical(ref shot);
            Rl.ImageFormat(ref shot, PixelFormat.UncompressedR8G8B8);
            var at = new Rectangle(i % Columns * LocationSheet.TileWidth, i / Columns * LocationSheet.TileHeight,
                LocationSheet.TileWidth, LocationSheet.TileHeight);
            Rl.ImageDraw(ref grid, shot, new Rectangle(0, 0, LocationSheet.TileWidth, LocationSheet.TileHeight), at, Color.White);
            var data = locationSheet.Locations[i];
            Rl.ImageDrawText(ref grid, $"{data.LevelNumber}  {data.Name}", (int)at.X + 12, (int)at.Y + 10, 30, Color.White);
            Rl.UnloadImage(shot);
        }
        var path = Path.GetFullPath(output);
        var written = Rl.ExportImage(grid, path);
        Rl.UnloadImage(grid);
        Console.WriteLine(written ? $"{path}: {count} locations." : $"Could not write {path}.");
        return written ? 0 : 1;
    });
}

// The sheet is taller than a render texture may be, so it is drawn in screen-high bands, moved up one
// band at a time, and put together in memory.
var scale = width / Canvas.ReferenceWidth;
var band = (int)MathF.Ceiling(width * Canvas.ReferenceHeight / Canvas.ReferenceWidth);
using var host = new HeadlessHost(width, band);
var pictures = PictureList.Read(host.App.Assets.Root);
var sheet = new SheetBuilder(host.App.Assets, pictures);
host.App.RegisterScene("ContactSheet", sheet.Build);
host.LoadScene("ContactSheet");
var height = (int)MathF.Ceiling(sheet.Height * scale);
sheet.PressButtons();
host.AdvanceFrames(2);

return WithRenderer(host, renderer =>
{
    var image = Rl.GenImageColor(width, height, Color.Black);
    Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
    for (var top = 0; top < height; top += band)
    {
        sheet.ScrollTo(top / scale);
        host.App.Draw(renderer);
        var part = Rl.LoadImageFromTexture(renderer.Target);
        Rl.ImageFlipVertical(ref part);
        // Translucent shapes leave the render target's alpha below 1; copy colour only, never blend it.
        Rl.ImageFormat(ref part, PixelFormat.UncompressedR8G8B8);
        var rows = Math.Min(band, height - top);
        Rl.ImageDraw(ref image, part, new Rectangle(0, 0, width, rows), new Rectangle(0, top, width, rows), Color.White);
        Rl.UnloadImage(part);
    }
    var full = Path.GetFullPath(output);
    Directory.CreateDirectory(Path.GetDirectoryName(full)!);
    if (!Rl.ExportImage(image, full))
    {
        Console.Error.WriteLine($"Could not write {full}.");
        return 1;
    }
    Console.WriteLine($"{full}: {width} x {height} px, {pictures.Count} pictures.");
    if (tiles != null)
    {
        Directory.CreateDirectory(tiles);
        for (int y = 0, n = 1; y < height; y += band, n++)
        {
            var tile = Rl.ImageFromImage(image, new Rectangle(0, y, width, Math.Min(band, height - y)));
            Rl.ExportImage(tile, Path.Combine(tiles, $"tile-{n:00}.png"));
            Rl.UnloadImage(tile);
        }
    }
    Rl.UnloadImage(image);
    foreach (var line in host.Log.Lines)
    {
        Console.WriteLine(line);
    }
    return 0;
});

// Opens the hidden window the renderer needs, runs draw, and closes it again.
static int WithRenderer(HeadlessHost host, Func<RaylibRenderer, int> draw)
{
    RaylibTrace.Configure();
    Rl.SetConfigFlags(ConfigFlags.HiddenWindow);
    Rl.InitWindow(64, 64, "Hidden Isles contact sheet");
    if (!Rl.IsWindowReady())
    {
        Console.Error.WriteLine("No OpenGL window could be opened; run the tool under xvfb-run.");
        return 1;
    }
    try
    {
        using var renderer = new RaylibRenderer(host.Log);
        return draw(renderer);
    }
    finally
    {
        Rl.CloseWindow();
    }
}
