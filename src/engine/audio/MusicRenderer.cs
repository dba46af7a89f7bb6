namespace Tarnwick.Engine.Audio;

/// <summary>
/// Renders a score as one seamless loop. Notes that ring past the end wrap round to the start, and the room is run
/// twice over the loop so its tail at the end is already sounding at the start: the seam has nothing to click on.
/// </summary>
static class MusicRenderer
{
    public static float[] Render(Score score)
    {
        int frames = (int)Math.Round(score.Length * Synth.SampleRate);
        var dry = new float[frames * 2];
        // Each note goes straight into the dry mix and the room's send, so a piece needs no third buffer of its length.
        var send = new float[frames * 2];
        float step = score.StepSeconds;
        var events = score.Events().ToList();
        foreach (var instrument in score.Instruments.Values)
        {
            int index = 0;
            foreach (var (owner, note) in events)
            {
                if (owner != instrument) continue;
                var voicing = new Voicing(1, 1, 1, SynthRandom.Hash(instrument.Name, index++ % 5),
                    note.Hz * MathF.Pow(2, instrument.Transpose / 12f), note.Steps * step);
                int at = (int)Math.Round(note.Step * step * Synth.SampleRate);
                Synth.AddRecipe(instrument.Recipe, voicing, dry, at, Synth.FromDb(instrument.GainDb) * note.Gain, instrument.Pan,
                    send, instrument.Send);
            }
        }
        if (score.ReverbMix > 0) LoopedRoom(send, dry, score.ReverbMix, score.ReverbSize);
        Loudness.Normalize(dry, Synth.MusicLevelDb);
        return dry;
    }

    static void LoopedRoom(float[] send, float[] output, float mix, float size)
    {
        var room = new Reverb(size);
        for (int i = 0; i < send.Length; i += 2) room.Process(send[i], send[i + 1], out _, out _);
        for (int i = 0; i < send.Length; i += 2)
        {
            room.Process(send[i], send[i + 1], out var l, out var r);
            output[i] += l * mix;
            output[i + 1] += r * mix;
        }
    }
}
