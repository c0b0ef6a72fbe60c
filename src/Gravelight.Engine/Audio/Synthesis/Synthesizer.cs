/*
 * Streams a score frame by frame, rendering 48 frames whenever the last block is used up.
 * RenderBlock starts the notes that are due, mixes the sounding oscillators into four-lane buses,
 * passes the sends through the room and then advances the time. Notes must be sorted by time,
 * since a single index walks through them.
 */
using System.Runtime.InteropServices;

namespace Gravelight.Engine;

/// <summary>
/// Performs a score from any point. A loop only winds the notes back: whatever is sounding rings on over the seam.
/// </summary>
sealed class Synthesizer(Score score, double time) : ISampleReader
{
    const int BlockFrames = 48;
    const double BlockSeconds = (double)BlockFrames / Mixer.SampleRate;
    const float Silence = 3e-4f;

    readonly List<Oscillator> _sounding = [];
    readonly float[] _mono = new float[BlockFrames];
    readonly Vector4[] _buses = new Vector4[BlockFrames];
    readonly Vector2[] _block = new Vector2[BlockFrames];
    readonly SynthRoom? _room = score.Room > 0 ? new SynthRoom(score.Room, score.EchoSeconds) : null;
    int _nextNote, _position = BlockFrames;
    double _silentFor;

    public bool Read(bool loop, out Vector2 frame)
    {
        if (_position == BlockFrames && !RenderBlock(loop))
        {
            frame = default;
            return false;
        }

        frame = _block[_position++] * score.Gain;
        return true;
    }

    bool RenderBlock(bool loop)
    {
        if (time >= score.Length)
        {
            // The remainder keeps the overshoot, so loops do not drift. Without a loop, the end
            // waits until no note sounds and the quiet has outlasted the room's longest gap, or a
            // late echo would be cut off.
            if (loop) (time, _nextNote) = (time % score.Length, 0);
            else if (_sounding.Count == 0 && _silentFor > (_room?.LongestGap ?? 0)) return false;
        }

        StartDueNotes();
        Array.Clear(_buses);
        // Going backwards keeps the remaining indices valid after a removal. The ref into the
        // list's storage lets the oscillator's state persist; the list must not grow while it is
        // held.
        for (var i = _sounding.Count - 1; i >= 0; i--)
            if (!Mix(ref CollectionsMarshal.AsSpan(_sounding)[i])) _sounding.RemoveAt(i);
        for (var i = 0; i < BlockFrames; i++)
        {
            var buses = _buses[i];
            _block[i] = buses.AsVector2() + (_room?.Respond(wet: buses.Z, echo: buses.W) ?? default);
        }

        time += BlockSeconds;
        _silentFor = time >= score.Length && SoundLevels.Peak(_block) < Silence ? _silentFor + BlockSeconds : 0;
        _position = 0;
        return true;
    }

    // After a seek, the notes that would still be sounding join in at their right age.
    void StartDueNotes()
    {
        // A note due within this block starts at its beginning, up to 48 frames early. After a
        // seek to 10 seconds, a note from 9.5 held for 1 joins at age 0.5.
        for (; _nextNote < score.Notes.Length && score.Notes[_nextNote].Time < time + BlockSeconds; _nextNote++)
        {
            var note = score.Notes[_nextNote];
            var age = (float)Math.Max(time - note.Time, 0);
            if (age < note.Held + note.Tone.Envelope.Release) _sounding.Add(new Oscillator(note, age, (uint)_nextNote + 1));
        }
    }

    // The four lanes of a bus are left, right, reverb and echo.
    bool Mix(ref Oscillator oscillator)
    {
        var alive = oscillator.Render(_mono);
        var (level, tone) = (oscillator.Note.Level, oscillator.Note.Tone);
        // The reverb and echo sends are mono, scaled by the length of the stereo level: 0.6 and
        // 0.8 give 1.
        var sends = new Vector4(level, level.Length() * tone.Wet, level.Length() * tone.Echo);
        var (mono, buses) = (_mono, _buses);
        for (var i = 0; i < BlockFrames; i++) buses[i] += sends * mono[i];
        return alive;
    }
}
