using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>A built badge; <paramref name="Animation"/>'s default clip pops it to catch the eye.</summary>
public sealed record BadgeView(GameObject Root, Text Number, Animation Animation) : IUiView;
