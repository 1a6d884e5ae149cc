using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Animations;

/// <summary>
/// Plays named <see cref="AnimationClip"/>s on its object. Clips advance in the frame's animation step
/// (also while the object is hidden). Play samples the clip's first pose at once; each step applies the
/// pose at the new time and then fires, in time order and exactly once per pass, every event the step
/// passed, however long the frame. An event that plays, stops or finishes this animation ends that step's
/// remaining events.
/// </summary>
public sealed class Animation : Component, IFrameAnimated, IStart
{
    /// <summary>The default clip, played by <see cref="Play()"/>; the first clip added when not set.</summary>
    public AnimationClip? clip;
    /// <summary>Plays the default clip at scene start.</summary>
    public bool playAutomatically;

    private List<AnimationClip> _clips = new();
    private GameObject[] _targets = [];
    private AnimationClip? _current;
    private float _time;
    private int _cursor;
    private bool _playing;
    private int _generation;

    public IReadOnlyList<AnimationClip> Clips => _clips;
    public bool IsPlaying => _playing;
    /// <summary>The clip playing, or the one last played (frozen after <see cref="Stop"/>).</summary>
    public AnimationClip? CurrentClip => _current;
    /// <summary>Time into the current clip's pass, in seconds.</summary>
    public float CurrentTime => _time;

    public bool IsPlayingClip(string name) => _playing && _current?.Name == name;

    public Animation AddClip(AnimationClip added)
    {
        ArgumentNullException.ThrowIfNull(added);
        if (GetClip(added.Name) != null)
        {
            throw new InvalidOperationException($"Animation on '{gameObject.Path}' already has a clip called '{added.Name}'.");
        }
        _clips.Add(added);
        clip ??= added;
        return this;
    }

    public AnimationClip? GetClip(string name)
    {
        for (var i = 0; i < _clips.Count; i++)
        {
            if (_clips[i].Name == name)
            {
                return _clips[i];
            }
        }
        return null;
    }

    /// <summary>Plays the default clip from its beginning.</summary>
    public void Play()
    {
        var played = clip ?? throw new InvalidOperationException($"Animation on '{gameObject.Path}' has no default clip.");
        Begin(played);
    }

    /// <summary>Plays the clip called <paramref name="name"/> from its beginning, replacing any clip playing.</summary>
    public void Play(string name)
    {
        var played = GetClip(name);
        if (played == null)
        {
            var known = _clips.Count == 0 ? "none" : string.Join(", ", _clips.Select(c => c.Name));
            throw new ArgumentException($"Animation on '{gameObject.Path}' has no clip '{name}' (clips: {known}).", nameof(name));
        }
        Begin(played);
    }

    /// <summary>Stops where it is: the pose stays, no further event fires.</summary>
    public void Stop()
    {
        _playing = false;
        _generation++;
    }

    /// <summary>Jumps to the end pose of the current clip's pass and fires, once, its events not fired yet; then stops.</summary>
    public void Finish()
    {
        var finished = _current;
        if (finished == null)
        {
            return;
        }
        _playing = false;
        var generation = ++_generation;
        _time = finished.Duration;
        ApplyPose(finished, _time);
        FireThrough(finished, float.PositiveInfinity, generation);
    }

    void IStart.Start()
    {
        if (playAutomatically && clip != null)
        {
            Play();
        }
    }

    void IFrameAnimated.Animate(float deltaTime)
    {
        if (!_playing)
        {
            return;
        }
        var playing = _current!;
        var generation = _generation;
        var duration = playing.Duration;
        var time = _time + deltaTime;
        if (playing.WrapMode == WrapMode.Loop && duration > 0f)
        {
            var wraps = 0;
            while (time >= duration)
            {
                time -= duration;
                wraps++;
            }
            _time = time;
            ApplyPose(playing, time);
            for (var i = 0; i < wraps; i++)
            {
                if (!FireThrough(playing, float.PositiveInfinity, generation))
                {
                    return;
                }
                _cursor = 0;
            }
            FireThrough(playing, time, generation);
            return;
        }
        if (time >= duration)
        {
            _time = duration;
            _playing = false;
            ApplyPose(playing, duration);
            FireThrough(playing, float.PositiveInfinity, generation);
            return;
        }
        _time = time;
        ApplyPose(playing, time);
        FireThrough(playing, time, generation);
    }

    internal override void OnCopied()
    {
        _clips = new List<AnimationClip>(_clips);
        _targets = [];
        _current = null;
        _playing = false;
        _time = 0f;
        _cursor = 0;
    }

    private void Begin(AnimationClip played)
    {
        _generation++;
        _current = played;
        _time = 0f;
        _cursor = 0;
        _playing = true;
        BindTargets(played);
        ApplyPose(played, 0f);
    }

    /// <summary>Fires events from the cursor up to <paramref name="until"/>; false when an event changed the playback.</summary>
    private bool FireThrough(AnimationClip played, float until, int generation)
    {
        var events = played.Events;
        while (_cursor < events.Count && events[_cursor].Time <= until)
        {
            var e = events[_cursor++];
            e.Fire(gameObject);
            if (_generation != generation)
            {
                return false;
            }
        }
        return true;
    }

    private void BindTargets(AnimationClip played)
    {
        var tracks = played.Tracks;
        if (_targets.Length < tracks.Count)
        {
            _targets = new GameObject[tracks.Count];
        }
        for (var i = 0; i < tracks.Count; i++)
        {
            var path = tracks[i].Path;
            _targets[i] = path == null ? gameObject : gameObject.Find(path) ?? throw new InvalidOperationException(
                $"Clip '{played.Name}' animates '{path}', which '{gameObject.Path}' does not have.");
        }
    }

    private void ApplyPose(AnimationClip played, float time)
    {
        var tracks = played.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var target = _targets[i];
            var track = tracks[i];
            var value = track.Evaluate(time);
            switch (track.Property)
            {
                case AnimatedProperty.Position:
                    target.transform.localPosition = value;
                    break;
                case AnimatedProperty.Scale:
                    target.transform.localScale = value;
                    break;
                case AnimatedProperty.Rotation:
                    target.transform.localRotation = value.X;
                    break;
                case AnimatedProperty.Alpha:
                    SetAlpha(target, value.X);
                    break;
            }
        }
    }

    private static void SetAlpha(GameObject target, float alpha)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case SpriteRenderer sprite:
                    sprite.color.a = alpha;
                    return;
                case Image image:
                    image.color.a = alpha;
                    return;
                case Text text:
                    text.color.a = alpha;
                    return;
            }
        }
    }
}
