using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The one-time work of the first stage load, done on a worker while the title menu waits for the player: the
/// character records and a stage file read and bound (the reader learning the content's types), a stage snapshot
/// written and read back (the converter learning the snapshot's shape), a line set in type, and the code of the
/// game and its engine compiled without running it. What it reads is thrown away; it touches no host, so the game
/// goes on as if it had not run, only sooner into its first stage.
/// </summary>
public static class StageWarmUp
{
    /// <param name="stages">The stages in the order of the table; the first with a stage file is read.</param>
    /// <param name="fonts">The game's fonts, to rasterise with once.</param>
    public static Task Start(IDataFolder data, IJsonConvert? snapshots, IReadOnlyList<string> stages, IFontService? fonts = null) => Task.Run(() =>
    {
        var stageName = "";
        try
        {
            CharacterDataFile.Load(data);
            foreach (var name in stages)
                if (data.ReadText(StageBuilder.PathOf(name)) is { } yaml)
                {
                    stageName = name;
                    StageBuilder.Bind(yaml, StageBuilder.PathOf(name));
                    break;
                }
            // The first text a stage sets in type, a unit card's name, paid for the rasteriser's first use in each
            // weight; the font service is shared with the game's thread and safe to call from here.
            if (fonts != null)
            {
                fonts.Render("Tarnwick", new TextStyle(17, Bold: true));
                fonts.Render("Tarnwick", new TextStyle(11));
            }
            if (snapshots != null)
            {
                var text = snapshots.SerializeObject(new StageInfo { characterInfos = [new StageCharacterInfo()] }, false);
                snapshots.DeserializeObject<StageInfo>(text);
            }
            // Most of a first stage's start was the runtime compiling code met for the first time: the stage's
            // builders, its scenery, the figures, the HUD and the zombies' round. Compiled here, the stage's
            // first frame finds it ready.
            using (StartTimeline.Time("game code compiled (worker)"))
            {
                Precompile.Types(typeof(StageWarmUp).Assembly.GetTypes());
                Precompile.Types(typeof(Component).Assembly.GetTypes());
            }
        }
        catch (Exception e)
        {
            // Nothing here is kept: a fault shows again, and is reported, where the stage itself loads.
            Log.Warning($"[StageWarmUp] {stageName}: {e.Message}");
        }
    });
}
