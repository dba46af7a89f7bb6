using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The scene "Stage_Credit": the dusk sky stretched across any window, three pieces of the road north that the
/// credits keep sliding past, and the survivors' bus on it.
/// </summary>
public static class CreditScene
{
    public const string Name = ConstValue.CREDIT_SCENE;
    /// <summary>One landscape piece: 432 pixels at 24 a unit.</summary>
    public const float PieceWidth = 18;
    /// <summary>One pixel a frame: whole pixels keep the pieces' edges meeting without a seam.</summary>
    public const float Speed = 1f / 24;
    const float Bottom = -5;

    public static void Build(Scene scene)
    {
        var host = GameHost.Current;
        var root = new SceneObject("Credit");
        root.AddComponent<CreditWorld>();
        // One column wide, its anchor at its left edge: stretched from well past the left of any window.
        Sprite("Sky", root, "credits.sky", new(-30, Bottom), 0).transform.localScale = new(60 * 24, 1);

        var terrains = new List<Transform>();
        for (int i = 0; i < 3; i++)
            terrains.Add(Sprite("Terrain" + i, root, "credits.land", new((i - 2) * PieceWidth, Bottom), 1).transform);
        var bus = Sprite("Bus", root, "credits.bus", new(-1, Bottom + 0.55f), 2);
        bus.AddComponent<CreditBusRide>();
        Snow(root);

        var story = new SceneObject("CreditStory", root.transform).AddComponent<CreditStoryController>();
        if (host.Platform.Data.ReadText(StoryContent.Folder + "/" + CreditStoryController.StoryFile) != null)
        {
            story.flowchart = story.AddComponent<Flowchart>();
            StoryContent.Load(story.flowchart, CreditStoryController.StoryFile);
        }

        var credit = root.AddComponent<CreditController>();
        credit.terrains = [.. terrains];
        credit.terrainBorderX = PieceWidth;
        credit.terrainSpeed = Speed;
        credit.busTrans = bus.transform;
        credit.storyCtrl = story;
    }

    /// <summary>The first snow: flakes made well above the view drift down across it and past the road.</summary>
    static void Snow(SceneObject root)
    {
        var o = new SceneObject("Snow", root.transform);
        o.transform.localPosition = new(0, 24);
        var snow = o.AddComponent<ParticleSystem>();
        snow.startRadius = 18;
        snow.direction = 265;
        snow.spread = 16;
        snow.speed = 0.9f;
        snow.speedJitter = 0.4f;
        snow.lifetime = 40;
        snow.lifetimeJitter = 0;
        snow.rate = 22;
        snow.maxParticles = 900;
        snow.startSize = 3;
        snow.endSize = 2;
        snow.startColor = new Color(0.98f, 0.96f, 0.9f, 0.9f);
        snow.endColor = new Color(0.98f, 0.96f, 0.9f, 0.6f);
        snow.sortingOrder = 3;
        o.AddComponent<CreditSnowWarmUp>();
    }

    static SpriteRenderer Sprite(string name, SceneObject parent, string frame, Vector2 at, int order)
    {
        var o = new SceneObject(name, parent.transform);
        o.transform.localPosition = at;
        var r = o.AddComponent<SpriteRenderer>();
        r.sprite = UIKitSprites.Get(frame);
        r.sortingOrder = order;
        return r;
    }
}

/// <summary>The credits draw their own world while their scene is loaded.</summary>
public sealed class CreditWorld : Component
{
    WorldDrawPass? pass;

    protected override void Awake()
    {
        pass = new WorldDrawPass(host, new SortingLayers("Default"));
        host.AddDrawPass(pass);
    }

    protected override void OnDestroy()
    {
        if (pass != null) host.RemoveDrawPass(pass);
    }
}

/// <summary>The snow has been falling a while when the scene is first seen.</summary>
public sealed class CreditSnowWarmUp : Component
{
    protected override void Start()
    {
        if (GetComponent<ParticleSystem>() is not { } snow) return;
        for (int i = 0; i < 30 * 10; i++) snow.Simulate(0.1f);
    }
}

/// <summary>The bus rocks a pixel up and down as it drives.</summary>
public sealed class CreditBusRide : Component
{
    protected override void Start() =>
        transform.TweenLocalMoveY(transform.localPosition.Y + 1f / 24, 0.18f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
}
