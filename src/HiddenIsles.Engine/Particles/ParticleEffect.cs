using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Particles;

/// <summary>
/// A small CPU particle burst. <see cref="Play"/> throws <see cref="burstCount"/> particles from the
/// object's position at that moment; they then move on their own (in the frame's animation step) and
/// do not follow the object. <see cref="StartEmitting"/> instead lets particles appear steadily, at
/// <see cref="emitRate"/> a second anywhere in <see cref="emitArea"/> around the object, for the slow
/// life of a scene (motes, steam, a bird crossing). Works in the world (drawn by <see cref="sortingOrder"/> among the sprites)
/// and on a canvas (drawn at its place in the hierarchy). Values are in world units; on a canvas one
/// unit counts as 100 reference units. Uses its own random numbers, never the game's.
/// </summary>
public sealed class ParticleEffect : Component, IFrameAnimated
{
    private const float CanvasUnitsPerWorldUnit = 100f;
    // Shared, so an effect without colours allocates nothing as it emits.
    private static readonly Color[] _whiteOnly = [Color.White];

    public int burstCount = 20;
    /// <summary>Seconds each particle lives.</summary>
    public float lifetime = 0.8f;
    public float speedMin = 1f;
    public float speedMax = 3f;
    /// <summary>Centre of the throw in degrees (90 = up) and its full width (360 = every direction).</summary>
    public float direction = 90f;
    public float spread = 360f;
    /// <summary>Vertical acceleration in units per second squared (negative falls).</summary>
    public float gravity;
    /// <summary>Each particle takes one of these at random; its alpha fades to 0 over its life.</summary>
    public Color[] colors = [Color.White];
    public float startSize = 0.15f;
    public float endSize;
    /// <summary>Largest spin in degrees per second, either way.</summary>
    public float spinMax;
    /// <summary>Drawn as this picture, or as a filled circle when null.</summary>
    public Texture? texture;
    public int sortingOrder = 50;

    /// <summary>Particles a second while emitting; a steady stream never holds more than <see cref="maxParticles"/>.</summary>
    public float emitRate;
    /// <summary>Width and height of the box, centred on the object, where emitted particles appear.</summary>
    public Vector2 emitArea;
    public int maxParticles = 48;
    /// <summary>Particles fade in and out again over their life instead of starting bright and fading.</summary>
    public bool fadeInOut;
    /// <summary>Each particle starts at a random angle; off for pictures that must stay upright (a cloud, a bird).</summary>
    public bool randomAngle = true;

    private Particle[] _particles = [];
    private int _live;
    private bool _emitting;
    private float _emitDue;
    private float _unit = 1f;
    private uint _random;

    public bool IsPlaying => _live > 0;

    internal bool HasLiveParticles => _live > 0;

    /// <summary>Sets the emitter's values to one of the presets.</summary>
    public void ApplyPreset(ParticlePreset preset)
    {
        spinMax = 0f;
        texture = null;
        direction = 90f;
        switch (preset)
        {
            case ParticlePreset.Sparkle:
                burstCount = 24; lifetime = 0.6f; speedMin = 1f; speedMax = 3f; spread = 360f; gravity = 0f;
                colors = [Color.White, new Color(1f, 0.95f, 0.55f)]; startSize = 0.16f; endSize = 0f;
                break;
            case ParticlePreset.Glow:
                burstCount = 6; lifetime = 0.9f; speedMin = 0f; speedMax = 0.3f; spread = 360f; gravity = 0f;
                colors = [new Color(1f, 1f, 0.75f, 0.6f)]; startSize = 0.6f; endSize = 1.4f;
                break;
            case ParticlePreset.Confetti:
                burstCount = 60; lifetime = 1.6f; speedMin = 3f; speedMax = 6f; spread = 70f; gravity = -6f;
                colors = [Color.FromHex(0xF94144), Color.FromHex(0xF9C74F), Color.FromHex(0x90BE6D), Color.FromHex(0x43AACB), Color.FromHex(0xB56BD6)];
                startSize = 0.14f; endSize = 0.12f; spinMax = 540f;
                break;
            case ParticlePreset.Dust:
                burstCount = 16; lifetime = 0.9f; speedMin = 0.3f; speedMax = 1f; spread = 360f; gravity = -0.4f;
                colors = [new Color(0.82f, 0.77f, 0.66f, 0.6f)]; startSize = 0.2f; endSize = 0.5f;
                break;
        }
    }

    /// <summary>Starts a new burst at the object's position; a burst still flying is replaced.</summary>
    public void Play()
    {
        if (_particles.Length < burstCount)
        {
            _particles = new Particle[burstCount];
        }
        var origin = SpawnOrigin();
        for (var i = 0; i < burstCount; i++)
        {
            _particles[i] = NewParticle(origin);
        }
        _live = burstCount;
    }

    /// <summary>Removes every particle at once and ends a steady stream.</summary>
    public void Stop()
    {
        _live = 0;
        _emitting = false;
    }

    public bool IsEmitting => _emitting;

    /// <summary>
    /// Starts the steady stream, already under way as if it had run for a particle's lifetime, so a scene
    /// opens with its life in place rather than filling up in front of the player.
    /// </summary>
    public void StartEmitting()
    {
        if (_particles.Length < maxParticles)
        {
            _particles = new Particle[maxParticles];
        }
        _emitting = true;
        _emitDue = 0f;
        const float Step = 0.1f;
        for (var t = 0f; t < lifetime; t += Step)
        {
            Advance(Step);
        }
    }

    void IFrameAnimated.Animate(float deltaTime) => Advance(deltaTime);

    private void Advance(float deltaTime)
    {
        if (_emitting)
        {
            Emit(deltaTime);
        }
        if (_live == 0)
        {
            return;
        }
        var fall = gravity * _unit * deltaTime;
        var alive = 0;
        for (var i = 0; i < _live; i++)
        {
            ref var p = ref _particles[i];
            p.age += deltaTime;
            if (p.age >= lifetime)
            {
                continue;
            }
            p.velocity.Y += fall;
            p.position += p.velocity * deltaTime;
            p.rotation += p.spin * deltaTime;
            _particles[alive++] = p;
        }
        _live = alive;
    }

    private void Emit(float deltaTime)
    {
        _emitDue += emitRate * deltaTime;
        if (_emitDue < 1f)
        {
            return;
        }
        var origin = SpawnOrigin();
        for (; _emitDue >= 1f; _emitDue -= 1f)
        {
            if (_live >= _particles.Length)
            {
                continue;
            }
            var at = origin + new Vector2((Next01() - 0.5f) * emitArea.X, (Next01() - 0.5f) * emitArea.Y) * _unit;
            _particles[_live++] = NewParticle(at);
        }
    }

    /// <summary>
    /// Where new particles start, read from the object now since they do not follow it, with the units
    /// they fly in; the first call seeds the effect's random numbers.
    /// </summary>
    private Vector2 SpawnOrigin()
    {
        var isUi = transform.ComputeFrame(out var frame, out _);
        _unit = isUi ? CanvasUnitsPerWorldUnit * CanvasScale() : 1f;
        if (_random == 0u)
        {
            _random = SeedFrom(gameObject.Path);
        }
        return frame.Translation;
    }

    private Particle NewParticle(Vector2 position)
    {
        var palette = colors.Length == 0 ? _whiteOnly : colors;
        var angle = (direction + (Next01() - 0.5f) * spread) * (MathF.PI / 180f);
        var speed = (speedMin + (speedMax - speedMin) * Next01()) * _unit;
        return new Particle
        {
            position = position,
            velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            age = 0f,
            rotation = randomAngle ? Next01() * 360f : 0f,
            spin = (Next01() * 2f - 1f) * spinMax,
            color = palette[(int)(Next01() * palette.Length) % palette.Length],
        };
    }

    internal void DrawParticles(IRenderer renderer, Matrix3x2 toDraw, float unitToPixels)
    {
        var pixels = unitToPixels * _unit;
        for (var i = 0; i < _live; i++)
        {
            ref readonly var p = ref _particles[i];
            var t = lifetime > 0f ? p.age / lifetime : 1f;
            var size = (startSize + (endSize - startSize) * t) * pixels;
            if (size <= 0f)
            {
                continue;
            }
            var fade = fadeInOut ? MathF.Sin(MathF.PI * t) : 1f - t;
            var color = p.color.WithAlpha(p.color.a * fade);
            var centre = Vector2.Transform(p.position, toDraw);
            if (texture != null)
            {
                renderer.DrawTexture(texture, new RectF(0f, 0f, texture.Width, texture.Height), centre, new Vector2(size, size), p.rotation, color);
            }
            else
            {
                renderer.DrawCircle(centre, size * 0.5f, color);
            }
        }
    }

    internal override void OnCopied()
    {
        _particles = [];
        _live = 0;
        _emitting = false;
        _random = 0u;
    }

    private float CanvasScale()
    {
        var canvas = gameObject.GetComponentInParent<Canvas>();
        return canvas?.Scale ?? 1f;
    }

    private float Next01()
    {
        // xorshift32: cosmetic randomness that leaves the game's random source untouched.
        var x = _random;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _random = x;
        return (x >> 8) * (1f / 16777216f);
    }

    private static uint SeedFrom(string text)
    {
        var hash = 2166136261u;
        foreach (var ch in text)
        {
            hash = (hash ^ ch) * 16777619u;
        }
        return hash | 1u;
    }
}
