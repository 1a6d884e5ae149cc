using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>A built top-panel counter. <c>Pulse.Play()</c> plays <see cref="CounterPulse"/>; <paramref name="Plus"/> is the optional "+" button.</summary>
public sealed record CounterView(GameObject Root, Text Number, Image Icon, Animation Pulse, ButtonView? Plus) : IUiView;
