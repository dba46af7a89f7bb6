/*
 * Registers the camp's builder under the stage name and, when the scene is built, turns the layout
 * file into objects under one root. Build loads the layout first, since light, backdrop, fires,
 * seats and camera limits are all read from it. The story player and the character map are made
 * before the camp controller, which is handed both at the end.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Builds "Stage_Camp": the night scene from content/camp/camp.yaml, the eight survivors' figures in their seats
/// round the fire, the camp's story player with the heroes' flowcharts, the banner, and the camp controller.
/// </summary>
public static class CampScene
{
    public const string Name = ConstValue.STAGE_CAMP;

    /// <summary>A host that was given a camp of its own before the game booted (a stand-in) keeps it.</summary>
    public static void Register(GameHost host)
    {
        // The name is checked first, so a builder registered earlier stays in place and a second
        // call changes nothing.
        if (!host.Scenes.Has(Name)) host.Scenes.Register(Name, Build);
    }

    public static void Build(Scene scene)
    {
        var host = GameHost.Current;
        var file = CampSceneFile.Load(host.Platform.Data);
        foreach (var e in file.Errors) Log.Error("[CampCtrl] " + e);
        // If no layout could be read, the class's own defaults stand in: the scene still has its
        // light and camera range, but no fires and no seats, so no figures.
        var layout = file.Value ?? new CampSceneFile();

        var root = new SceneObject("CampRoot");
        root.AddComponent<CampDrawing>().Attach();
        var light = new SceneObject("CampLight", root.transform).AddComponent<WorldLight>();
        light.ambient = layout.ambient;
        light.vignette = layout.vignette;
        if (Camera.Main(host) is { } camera) camera.backgroundColor = layout.background;
        CampBackdrop.Build(root, layout);
        foreach (var fire in layout.fires) CampFire.Build(root, fire);

        var characterMap = new SceneObject("CharacterMap", root.transform);
        var records = CharacterDataFile.Load(host.Platform.Data).Value?.records ?? [];
        foreach (var seat in layout.seats)
        {
            var figureObject = new SceneObject("Camp_" + CharacterDataController.GetCharacterNameForm(seat.hero), characterMap.transform);
            figureObject.transform.position = seat.at;
            var figure = figureObject.AddComponent<CampCharacterBase>();
            // Matches the record's name with the hero's enum name, exactly and by case; the first
            // match wins, and without one data is null.
            figure.data = records.FirstOrDefault(r => r.name == seat.hero.ToString());
            figure.flip = seat.flip;
        }

        var storyObject = new SceneObject("CampStory", root.transform);
        var storyCtrl = storyObject.AddComponent<CampStoryController>();
        storyCtrl.flowcharts = CampStoryFiles.Load(storyObject);
        storyCtrl.talkChooser = host.FindAll<Component>().OfType<ITalkChooser>().FirstOrDefault();

        var camp = new SceneObject("CampController", root.transform).AddComponent<CampController>();
        // These fields are set only after AddComponent returns, so nothing the controller runs
        // during the add can rely on them.
        camp.storyCtrl = storyCtrl;
        camp.characterMap = characterMap;
        camp.cameraCentre = layout.camera;
        var range = new SceneObject("CameraRange", root.transform);
        CameraBounds.Rectangle(range, layout.cameraMin, layout.cameraMax);
        camp.cameraRange = range;
        camp.postProcess = light;
        camp.bloomSettings = new BloomSettings(true, layout.bloomThreshold, layout.bloomIntensity);
        camp.banner = CampBanner.Build();
        camp.campMenu = host.FindAll<Component>().OfType<ICampMenu>().FirstOrDefault();
    }
}
