/*
 * Plain per-particle state that ParticleEffect keeps in an array and updates in place.
 */
using System.Numerics;
using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Engine.Particles;

internal struct Particle
{
    public Vector2 position;
    public Vector2 velocity;
    public float age;
    public float rotation;
    public float spin;
    public Color color;
}
