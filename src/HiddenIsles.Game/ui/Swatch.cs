using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Game.Ui;

/// <summary>A face shaded from <paramref name="Top"/> to <paramref name="Bottom"/>, with its darker <paramref name="Edge"/> (rim, lip, text outline).</summary>
public readonly record struct Swatch(Color Top, Color Bottom, Color Edge);
