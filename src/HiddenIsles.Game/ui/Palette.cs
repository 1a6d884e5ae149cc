using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// The colours of every screen: ocean-blue panels, sand-cream cards, leaf-green "go" buttons, sunset
/// gold for rewards, coral for closing and danger. Faces are shaded light at the top to deeper at the
/// bottom; the edge colour is the darker rim or 3D lip under a face and the outline of text on it.
/// </summary>
public static class Palette
{
    public static readonly Swatch Ocean = new(Color.FromHex(0x3AAAE3), Color.FromHex(0x1466A8), Color.FromHex(0x0B3D6B));
    public static readonly Swatch Sand = new(Color.FromHex(0xFFF8E6), Color.FromHex(0xF4DEB0), Color.FromHex(0xC8965A));
    public static readonly Swatch Leaf = new(Color.FromHex(0x8EE05A), Color.FromHex(0x3FAE3A), Color.FromHex(0x22722A));
    public static readonly Swatch Sky = new(Color.FromHex(0x6FD3FF), Color.FromHex(0x2F8FE3), Color.FromHex(0x1A5A9C));
    public static readonly Swatch Coral = new(Color.FromHex(0xFF8A70), Color.FromHex(0xEC4B3F), Color.FromHex(0xA3302A));
    public static readonly Swatch Gold = new(Color.FromHex(0xFFE066), Color.FromHex(0xFFA51F), Color.FromHex(0xB35F16));
    /// <summary>An unresponsive button: the same shape, washed out to stone grey.</summary>
    public static readonly Swatch Stone = new(Color.FromHex(0xD3DAE0), Color.FromHex(0x9DA8B2), Color.FromHex(0x6D7883));
    /// <summary>Badge dot: a small bright red, brighter than coral so it reads at 60 units.</summary>
    public static readonly Swatch Alert = new(Color.FromHex(0xFF5F52), Color.FromHex(0xD8232B), Color.FromHex(0x8E1418));

    /// <summary>Outline of light text on blue and of titles over the scene.</summary>
    public static readonly Color Ink = Color.FromHex(0x0B2C4A);
    /// <summary>Body text on sand cards.</summary>
    public static readonly Color Cocoa = Color.FromHex(0x6B4423);
    public static readonly Color TextLight = Color.White;
    /// <summary>Label of an unresponsive button.</summary>
    public static readonly Color TextMuted = Color.FromHex(0xF1F4F6);
    /// <summary>Full-screen dimming behind an open popup.</summary>
    public static readonly Color Dim = Color.FromHex(0x061A2E, 0.62f);
    /// <summary>Soft drop shadow under panels, buttons and counters.</summary>
    public static readonly Color Shadow = Color.FromHex(0x04182B, 0.28f);
    /// <summary>Highlight band across the upper part of a face.</summary>
    public static readonly Color Gloss = Color.FromHex(0xFFFFFF, 0.18f);
    /// <summary>Recessed track of a progress bar and body of a top-panel counter pill.</summary>
    public static readonly Swatch Well = new(Color.FromHex(0x082640, 0.78f), Color.FromHex(0x0D3A5E, 0.78f), Color.FromHex(0x06182A, 0.9f));
}
