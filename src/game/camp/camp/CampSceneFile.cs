using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The camp's night scene as authored in content/camp/camp.yaml: the light, the ground, the props behind and
/// around the fire, the fire itself and a seat for each of the eight survivors.
/// </summary>
public sealed class CampSceneFile : IContentChecked
{
    public const string Path = "camp/camp.yaml";

    public Vector2 camera = new(0.5f, 0.5f);
    /// <summary>Corners of the area the camera may see: the picture is drawn at least this far.</summary>
    public Vector2 cameraMin = new(-13.5f, -5.5f), cameraMax = new(14.5f, 5.8f);
    public Color background = Color.Hex("#14111f");
    public Color ambient = Color.White;
    public float vignette = 1;
    public float bloomThreshold = 0.62f;
    public float bloomIntensity = 0.55f;
    public List<CampGroundArea> ground = [];
    public List<CampProp> props = [];
    public List<CampFirePlace> fires = [];
    public List<CampLightPlace> lights = [];
    public List<CampSeat> seats = [];

    public static ContentResult<CampSceneFile> Load(IDataFolder folder) =>
        new ContentBinder().Register<CampGroundArea>("Ground").Register<CampProp>("Prop")
            .Register<CampFirePlace>("Fire").Register<CampLightPlace>("Light").Register<CampSeat>("Seat").BindFile<CampSceneFile>(folder, Path);

    public void CheckContent(ContentReport report)
    {
        var heroes = seats.Select(s => s.hero).ToList();
        foreach (var key in Enum.GetValues<CharacterDataKey>())
            if (!heroes.Contains(key)) report.Error($"{key} has no seat by the fire");
        if (heroes.Distinct().Count() != heroes.Count) report.Error("a hero has two seats");
    }
}

/// <summary>A rectangle of ground tiles, each cell one of the variants, mirrored by a hash of the cell.</summary>
public sealed class CampGroundArea
{
    public List<string> frames = [];
    /// <summary>Lower-left and upper-right cells, inclusive.</summary>
    public Vector2 from, to;
    public string layer = "MapTerrainMap";
    public int order;
}

/// <summary>One picture in the scene. With <see cref="frames"/> set it loops those numbered frames.</summary>
public sealed class CampProp
{
    public string sprite = "";
    public string frames = "";
    public float frameSeconds = 0.2f;
    public Vector2 at;
    public string layer = "MapCharacter";
    public int order;
    public bool flip;
    /// <summary>How much of the night's tint it takes: 1 for scenery, less for what glows.</summary>
    public float lightShare = 1;
    public bool additive;
    public Color color = Color.White;
}

/// <summary>The fire: its flames, and the warm pool of light that flickers around it.</summary>
public sealed class CampFirePlace
{
    public Vector2 at;
    public string frames = "camp.fire";
    public Color light = new(1f, 0.55f, 0.2f, 0.5f);
    public Vector2 radius = new(6f, 3.6f);
    public Color glow = new(1f, 0.8f, 0.4f, 0.45f);
    public Vector2 glowRadius = new(1.6f, 1.1f);
}

/// <summary>A still pool of light, such as the glow under a lit window.</summary>
public sealed class CampLightPlace
{
    public Vector2 at;
    public Color color = new(1f, 0.8f, 0.45f, 0.25f);
    public Vector2 radius = new(1.5f, 0.8f);
    public string layer = "MapCeiling";
}

public sealed class CampSeat
{
    public CharacterDataKey hero;
    public Vector2 at;
    public bool flip;
}
