using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Where the game begins on any host: the window program and the windowless one call the same boot.</summary>
public static class GameEntry
{
    public static void Boot(GameHost host)
    {
        host.Scenes.Register(MainScene.Name, MainScene.Build);
        StageBuilder.RegisterScenes(host);
        CampScene.Register(host);
        host.Scenes.Register(CreditScene.Name, CreditScene.Build);
        host.Scenes.LoadSceneNow(MainScene.Name);
    }
}
