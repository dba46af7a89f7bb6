using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tests.Desktop;

/// <summary>
/// A street at dusk drawn by the engine from the game's art: tiles, props, figures with outlines, lamp light,
/// a zombie walking on a tween, interface text and a button that rings a sound. The windowless host's own tests
/// run on it, so they do not depend on the game's start-up.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static void Boot(GameHost host)
    {
        host.Scenes.Register(Name, scene => Build(scene, SpriteAtlas.Open(host.Platform.Data), SoundBank.Open(host.Platform.Data)));
        host.Scenes.LoadSceneNow(Name);
    }

    static void Build(Scene scene, SpriteAtlas atlas, SoundBank sounds)
    {
        var host = GameHost.Current;
        host.AddDrawPass(new WorldDrawPass(host, new SortingLayers("Ground", "Decal", "Light", "Units", "Effects")));
        var root = new SceneObject("DemoRoot");
        var camera = new SceneObject("Camera", root.transform).AddComponent<Camera>();
        camera.transform.position = new Vector2(9, 5);
        camera.orthographicSize = 5;
        camera.backgroundColor = Color.Hex("#14111f");
        var light = camera.AddComponent<WorldLight>();
        light.ambient = Color.Hex("#d9c7e8");
        light.vignette = 0.8f;

        StreetDemo.Ground(root, atlas);
        StreetDemo.Props(root, atlas);
        var demo = root.AddComponent<StreetDemo>();
        demo.atlas = atlas;
        demo.sounds = sounds;
        demo.Populate();
    }
}
