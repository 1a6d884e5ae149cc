/*
 * Builds a counter pill back to front, then the icon, the amount and an optional plus button, all
 * under one root. The root's animation holds the pulse clip, which scales the icon and number and
 * calls the caller's refresh midway; the new amount is written by that callback, not here.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>Top-panel counters: a dark pill with the currency's icon overlapping its left end and the amount in it.</summary>
public static class Counters
{
    public const float Height = 84f;
    public const float DefaultWidth = 300f;
    public const float IconSize = 116f;
    public const float PlusSize = 72f;

    /// <param name="onPulseKeyFrame">Called at the pulse's key frame: the counter's refresh.</param>
    /// <param name="onPlus">Bound to a "+" button at the pill's right end; null builds none.</param>
    public static CounterView Create(GameObject parent, UiStyle style, string name, Texture icon, string amount,
        Action? onPulseKeyFrame, Action? onPlus = null, float width = DefaultWidth)
    {
        var radius = Height * 0.5f;
        var root = UiNode.Create(parent, name, new Vector2(width, Height));
        UiNode.Layer(root, "Shadow", Palette.Shadow, null, radius, new Vector2(4f, 0f), new Vector2(0f, -8f));
        // Grown by 8 units in all, so 4 show on each side, and the radius grows by the same 4 to
        // keep the curves parallel. This layer stops presses on the pill from reaching what lies
        // behind.
        UiNode.Layer(root, "Rim", Palette.Ocean.Top.WithAlpha(0.9f), null, radius + 4f, new Vector2(8f, 8f), catchesPointer: true);
        UiNode.Face(root, "Pill", Palette.Well, radius);
        UiNode.Gloss(root, new Vector2(width, Height), radius).color = Palette.Gloss.WithAlpha(0.12f);

        // "Icon" here and "Number" below must match the track names in CounterPulse, or the pulse
        // won't find them.
        var iconImage = UiNode.Picture(root, "Icon", icon, new Vector2(IconSize, IconSize), UiAnchor.Left, new Vector2(IconSize * 0.18f, 2f));
        var right = onPlus != null ? PlusSize + 6f : 22f;
        // The icon's centre is at 0.18 of its size and its half-width is 0.5, so its right edge is
        // at 0.68, about 79 units in. With a plus at the default width, the number gets 300 - 79 -
        // 78, about 143 units; width must exceed left + right.
        var left = IconSize * 0.68f;
        var number = UiNode.Label(root, "Number", amount, style.BoldFont, TypeScale.Counter, Palette.TextLight, 4f, Palette.Ink,
            new Vector2(width - left - right, Height), UiAnchor.Left, new Vector2(left + (width - left - right) * 0.5f, 2f));

        ButtonView? plus = null;
        if (onPlus != null)
        {
            plus = Buttons.CreatePlus(root, "Plus", PlusSize, onPlus)
                .Place(UiAnchor.Right, new Vector2(-PlusSize * 0.5f + 4f, 0f));
        }

        var animation = root.AddComponent<Animation>();
        animation.AddClip(CounterPulse.Create(onPulseKeyFrame));
        return new CounterView(root, number, iconImage, animation, plus);
    }
}
