using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>A built button. Set <c>Button.interactable</c> to make it unresponsive; the look follows by itself.</summary>
public sealed record ButtonView(GameObject Root, Button Button, Text? Label, Image? Icon) : IUiView;
