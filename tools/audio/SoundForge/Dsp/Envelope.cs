namespace SoundForge.Dsp;

/// <summary>Attack, decay to a sustain level while the note is held, release after the gate.
/// Decay and release are exponential, as real instruments fade.</summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    private const double Curve = 5.0;

    public double Length(double gate) => gate + Release;

    public double Level(double t, double gate)
    {
        if (t < 0)
        {
            return 0;
        }
        if (t <= gate)
        {
            return Held(t);
        }
        double r = (t - gate) / Math.Max(Release, 1e-4);
        if (r >= 1)
        {
            return 0;
        }
        // Exponential fade that still lands exactly on zero at the end of the release.
        double shape = (Math.Exp(-Curve * r) - Math.Exp(-Curve)) / (1 - Math.Exp(-Curve));
        return Held(gate) * shape;
    }

    private double Held(double t)
    {
        double attack = Math.Max(Attack, 0.001);
        if (t < attack)
        {
            double a = t / attack;
            return a * a * (3 - 2 * a);
        }
        double d = (t - attack) / Math.Max(Decay, 1e-4);
        return Sustain + (1 - Sustain) * Math.Exp(-Curve * d);
    }
}
