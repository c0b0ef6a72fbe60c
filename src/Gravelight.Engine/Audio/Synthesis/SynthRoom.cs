namespace Gravelight.Engine;

/// <summary>The space a score is played in: a four-line reverb, and an echo that bounces between the sides.</summary>
sealed class SynthRoom(float size, float echoSeconds)
{
    const float Damping = 0.4f;
    const float EchoFeedback = 0.45f;

    // Keeps the feedback paths out of denormal numbers, which are slow.
    const float Dither = 1e-12f;

    readonly float _feedback = 0.5f * MathF.Min(0.68f + 0.3f * size, 0.92f);
    DelayLine _diffuserA = new(241), _diffuserB = new(613);
    DelayLine _a = new(1759), _b = new(2311), _c = new(2903), _d = new(3571);
    DelayLine _echoLeft = new((int)(echoSeconds * Mixer.SampleRate)), _echoRight = new((int)(echoSeconds * Mixer.SampleRate));
    Vector4 _damped;
    float _rumble;

    /// <summary>The longest silence after which something may still come back.</summary>
    public float LongestGap => MathF.Max(echoSeconds, 0.1f);

    /// <summary>Takes one frame of the two sends and gives what comes back.</summary>
    public Vector2 Respond(float wet, float echo)
    {
        var echoes = new Vector2(_echoLeft.Oldest, _echoRight.Oldest);
        _echoLeft.Push(echo + echoes.Y * EchoFeedback + Dither);
        _echoRight.Push(echoes.X * EchoFeedback);
        return echoes + Reverberate(wet + Dither) * size;
    }

    Vector2 Reverberate(float input)
    {
        // Bass in a reverb is only mud.
        _rumble += (input - _rumble) * 0.03f;
        input = _diffuserB.Diffuse(_diffuserA.Diffuse(input - _rumble * 0.99f)) * 0.5f;

        _damped = Vector4.Lerp(new Vector4(_a.Oldest, _b.Oldest, _c.Oldest, _d.Oldest), _damped, Damping);
        var (a, b, c, d) = (_damped.X, _damped.Y, _damped.Z, _damped.W);
        _a.Push(input + (a + b + c + d) * _feedback);
        _b.Push(input + (a - b + c - d) * _feedback);
        _c.Push(input + (a + b - c - d) * _feedback);
        _d.Push(input + (a - b - c + d) * _feedback);
        return new Vector2(a + c, b - d) * 0.7f;
    }

    struct DelayLine(int frames)
    {
        readonly float[] _samples = new float[Math.Max(frames, 1)];
        int _position;

        public readonly float Oldest => _samples[_position];

        public void Push(float sample)
        {
            _samples[_position] = sample;
            if (++_position == _samples.Length) _position = 0;
        }

        public float Diffuse(float input)
        {
            const float Amount = 0.6f;
            var delayed = Oldest;
            var stored = input + delayed * Amount;
            Push(stored);
            return delayed - stored * Amount;
        }
    }
}
