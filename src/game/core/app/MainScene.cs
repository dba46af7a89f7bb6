using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The first scene, which holds what lives for the whole run: the application root and the controllers it refers
/// to, the main canvas with the UI root, the camera, audio and the tables. Everything exists before anything wakes.
/// </summary>
public static class MainScene
{
    public const string Name = StageManager.MainScene;

    /// <summary>The languages offered, in the order the language screen lists them.</summary>
    public static readonly (string code, string desc)[] Languages =
    [
        (ConstValue.LANGUAGE_EN, "English"), (ConstValue.LANGUAGE_TW, "繁體中文"), (ConstValue.LANGUAGE_CN, "简体中文"),
        (ConstValue.LANGUAGE_JP, "日本語"), (ConstValue.LANGUAGE_DE, "Deutsch"), (ConstValue.LANGUAGE_ES, "Español"),
        (ConstValue.LANGUAGE_RU, "Русский"),
    ];

    public static void Build(Scene scene)
    {
        var host = GameHost.Current;
        var ahead = ContentAhead.Take(host.Platform.Data);
        if (ahead != null) GameArt.Expect(host, ahead.art);
        // The UI root is made first, so its screens exist when the application root wakes and shows the title.
        AudioController audio;
        using (StartTimeline.Time("sound bank"))
            audio = AudioSetup.Build(null, ahead != null ? ahead.sound.GetAwaiter().GetResult() : AudioSetup.LoadBank(host.Platform.Data));
        UIRootControlller uiRoot;
        using (StartTimeline.Time("screens")) uiRoot = UIRootSetup.Build(audio);
        var rootObject = new SceneObject("MainController");
        var main = rootObject.AddComponent<MainController>();
        main.audioCtrl = audio;
        main.uiRootCtrl = uiRoot;
        // A program that reads its content ahead also readies the first stage while the title waits.
        main.warmUpStages = ahead != null;

        var cameraObject = new SceneObject("MainCamera") { tag = Camera.MainTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = ConstValue.ORIGIN_ORTHOGRAPHIC_SIZE;

        var tables = new SceneObject("GoogleDataController", rootObject.transform).AddComponent<GoogleDataController>();
        using (StartTimeline.Time("tables"))
            if (!tables.Use(ahead != null ? ahead.tables.GetAwaiter().GetResult() : GameTables.Read(host.Platform.Data)))
                Log.Error("[MainCtrl] some tables could not be read");

        main.resolutionHelper = new SceneObject("ResolutionHelper", rootObject.transform).AddComponent<ResolutionHelper>();
        main.stageManager = new SceneObject("StageManager", rootObject.transform).AddComponent<StageManager>();
        main.resourceCtrl = new SceneObject("ResourceController", rootObject.transform).AddComponent<ResourceController>();
        main.localizationCtrl = Localization(rootObject, tables, host.Platform.Data);
        main.storyLocalizationHelper = new SceneObject("StoryLocalizationHelper", rootObject.transform).AddComponent<StoryLocalizationHelper>();
        main.multiPlatformCtrl = new SceneObject("MultiPlatformController", rootObject.transform).AddComponent<MultiPlatformController>();
        main.multiPlatformCtrl.setting.supportPlatformKeys = [MainController.MOBILE_PLATFORM];
        main.screenFader = ScreenFader.Build();
        using (StartTimeline.Time("services")) ServicesSetup.Build(main, rootObject);
        using (StartTimeline.Time("battle presentation")) BattlePresentationSetup.Build(main, camera);
    }

    static LocalizationController Localization(SceneObject parent, GoogleDataController tables, IDataFolder data)
    {
        var ctrl = new SceneObject("LocalizationController", parent.transform).AddComponent<LocalizationController>();
        ctrl.database.supportLanguages = [.. Languages.Select(l => new LanguageData(l.code, l.desc))];
        ctrl.database.databases = [tables.stringDatabase];
        ctrl.customDatabase = new LocalizationCustomDatabase { files = new DataFolderLoader(data) };
        return ctrl;
    }
}
