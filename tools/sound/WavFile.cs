using System.Text;
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tools.Sound;

/// <summary>Writes a clip as a 32-bit float WAV file for listening and for measuring with outside tools.</summary>
static class WavFile
{
    public static void Write(string path, AudioClip clip)
    {
        using var w = new BinaryWriter(File.Create(path));
        int bytes = clip.Samples.Length * 4;
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        w.Write(38 + bytes);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(18);
        w.Write((short)3);
        w.Write((short)clip.Channels);
        w.Write(clip.SampleRate);
        w.Write(clip.SampleRate * clip.Channels * 4);
        w.Write((short)(clip.Channels * 4));
        w.Write((short)32);
        w.Write((short)0);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(bytes);
        foreach (var s in clip.Samples) w.Write(s);
    }
}
