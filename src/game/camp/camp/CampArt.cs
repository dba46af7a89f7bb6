using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The frames the camp draws with: the battle's atlas of the run, so that the art is opened once. A run without
/// art (a test without the content folder) gets no sprites, and the camp still runs, only unseen.
/// </summary>
public static class CampArt
{
    public static Sprite? Get(GameHost host, string name) => BattleArt.Get(host, name);

    /// <summary>Numbered frames name.0, name.1, ... as far as they go.</summary>
    public static List<Sprite> Frames(GameHost host, string name) => BattleArt.Frames(host, name);
}
