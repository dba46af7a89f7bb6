using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>Whole battle pictures composed from the game's art: the board, its light and the interface over it.</summary>
sealed class BattleShots : IShotMaker
{
    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("battle-street", host => Boot(host, StreetBattle.Build, Maxson), Frames: 2);
        yield return new Shot("battle-depot", host => Boot(host, DepotBattle.Build, Leo), Frames: 2);
    }

    static readonly HeroCard Maxson = new("Maxson", "Mechanic", "portrait.maxson.calm", 4, 3, 3, 1);
    static readonly HeroCard Leo = new("Leo", "Caretaker", "portrait.leo.calm", 4, 2, 3, 2);

    static void Boot(GameHost host, Action<Stage> build, HeroCard hero)
    {
        var atlas = SpriteAtlas.Open(host.Platform.Data);
        host.AddDrawPass(new WorldDrawPass(host, new SortingLayers([.. SRSortingLayers.All.Select(l => l.name)])));
        var root = new SceneObject("Battle");
        var camera = new SceneObject("Camera", root.transform).AddComponent<Camera>();
        // The view's left edge falls two pixels into column 0, as the layouts are drawn.
        camera.transform.position = new Vector2(646f / 72, 5);
        camera.orthographicSize = 5;
        camera.backgroundColor = Color.Hex("#14111f");
        var light = camera.AddComponent<WorldLight>();
        light.ambient = Color.White;
        light.vignette = 1;
        build(new Stage(root, atlas));
        BattleHud.Build(atlas, "Round 4", "Your move", hero);
    }
}
