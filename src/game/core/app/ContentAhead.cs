using System.Runtime.CompilerServices;
using Tarnwick.Engine;
using Tarnwick.Engine.Audio;

namespace Tarnwick;

/// <summary>
/// The content the first scene reads (the art's text, the sound sources, the tables), parsed on worker threads from
/// the moment the program starts, while it opens its window and draws its first picture; the first scene then takes
/// what is ready and waits only for the rest. Only the parse runs ahead: nothing here touches a host, so what the
/// scene gets is the same as if it had read the files itself, which it does when nothing was started.
/// </summary>
public static class ContentAhead
{
    static readonly ConditionalWeakTable<IDataFolder, Reading> readings = new();

    /// <summary>Starts parsing the data folder's first content; the run whose platform has this folder takes it.</summary>
    public static void Start(IDataFolder data)
    {
        lock (readings) readings.AddOrUpdate(data, new Reading(data));
    }

    /// <summary>The parse started for this folder, once: a second run on it reads afresh (the atlas is its run's own).</summary>
    internal static Reading? Take(IDataFolder data)
    {
        lock (readings)
        {
            if (!readings.TryGetValue(data, out var reading)) return null;
            readings.Remove(data);
            return reading;
        }
    }

    internal sealed class Reading(IDataFolder data)
    {
        public readonly Task<SpriteAtlas?> art = Task.Run(() =>
        {
            using (StartTimeline.Time("art text (worker)"))
                return data.ReadText("art/palette.txt") == null ? null : SpriteAtlas.Open(data);
        });

        public readonly Task<SoundBank?> sound = Task.Run(() =>
        {
            using (StartTimeline.Time("sound sources (worker)")) return AudioSetup.LoadBank(data);
        });

        public readonly Task<GameTables> tables = Task.Run(() =>
        {
            using (StartTimeline.Time("tables (worker)")) return GameTables.Read(data);
        });
    }
}
