using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// A built popup window (hidden until opened). Open: show <paramref name="Root"/> and play
/// <see cref="PopupClips.In"/> on <paramref name="Animation"/>; close: play <see cref="PopupClips.Out"/>,
/// which hides the root at its end. Put the contents under <paramref name="Body"/>.
/// </summary>
public sealed record PopupView(GameObject Root, Animation Animation, GameObject Body, Text Title, ButtonView Close) : IUiView;
