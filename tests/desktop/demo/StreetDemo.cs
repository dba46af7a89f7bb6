/*
 * Fills the demo scene: ground, props and lamp light, then the figures, music and interface, and
 * the response to the button. The static Ground and Props need only a root and an atlas, so the
 * scene calls them before the component exists. The component must then be given its atlas and
 * sounds before Populate runs, since figures, music and the button's sound are looked up through
 * them. Populate also keeps the figure, audio source and label that OnBellClick changes later.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tests.Desktop;

/// <summary>The people and the interface of the demo street, and what its button does.</summary>
sealed class StreetDemo : Component
{
    public SpriteAtlas atlas = null!;
    public SoundBank sounds = null!;
    /// <summary>
    /// This field and the two below are null until Populate has run, which is why OnBellClick tests
    /// them.
    /// </summary>
    SpriteRenderer? maxson;
    AudioSource? effects;
    Label? caption;
    int clicks;

    /// <summary>
    /// The index of a row is the y of its cells: grass at 0 and 1, asphalt from 2 to 6, pavement at
    /// 7 and 8, grass again at 9. Ground clamps to these 10 rows of 18, so cells outside repeat the
    /// nearest edge: (-5, 12) takes row 9, column 0. A change in the size of the table needs the
    /// same change in those clamps.
    /// </summary>
    static readonly string[] Rows =
    [
        "gggggggggggggggggg", "gggggggggggggggggg", "aaaaaaaaaaaaaaaaaa", "aaaaaaaaaaaaaaaaaa", "aaaaaaaaaaaaaaaaaa",
        "aaaaaaaaaaaaaaaaaa", "aaaaaaaaaaaaaaaaaa", "pppppppppppppppppp", "pppppppppppppppppp", "gggggggggggggggggg",
    ];

    public static void Ground(SceneObject root, SpriteAtlas atlas)
    {
        var map = new SceneObject("Ground", root.transform).AddComponent<Tilemap>();
        map.sortingLayerName = "Ground";
        // Each letter used in Rows needs an entry here, or the lookup in the loop throws.
        var tiles = new Dictionary<char, Tile>
        {
            ['g'] = new(Variants(atlas, "ground.street.grass")),
            ['a'] = new(Variants(atlas, "ground.street.asphalt")),
            ['p'] = new(Variants(atlas, "ground.street.pavement")),
        };
        // The street runs past the camera's range on every side, so no shape of window shows a void.
        for (int y = -3; y < 13; y++)
            for (int x = -12; x < 30; x++)
                map.SetTile(new Cell(x, y), tiles[Rows[Math.Clamp(y, 0, 9)][Math.Clamp(x, 0, 17)]]);
    }

    /// <summary>
    /// Looks up names ending in .0 to .3; OfType drops the nulls for those not found, so the array
    /// may hold fewer than four sprites, or none.
    /// </summary>
    static Sprite[] Variants(SpriteAtlas atlas, string prefix) =>
        Enumerable.Range(0, 4).Select(i => atlas.TryGet($"{prefix}.{i}")).OfType<Sprite>().ToArray();

    public static void Props(SceneObject root, SpriteAtlas atlas)
    {
        Place(root, atlas, "street.tree.autumn", new(1.5f, 8.2f));
        Place(root, atlas, "street.lamp", new(4.5f, 7.2f));
        Place(root, atlas, "street.lamp", new(13.5f, 7.2f));
        Place(root, atlas, "street.busstop", new(10.5f, 7.2f));
        Place(root, atlas, "street.car.wreck", new(7.6f, 5.2f));
        Place(root, atlas, "object.crate", new(3.5f, 7.2f));
        Place(root, atlas, "object.barrel", new(15.5f, 4.2f));
        Place(root, atlas, "street.cone", new(12.5f, 1.2f));
        // One pool for each street.lamp above, at the same x and 0.6 lower in y; move a lamp and
        // its pool together.
        foreach (var at in new[] { new Vector2(4.5f, 6.6f), new Vector2(13.5f, 6.6f) })
        {
            var pool = new SceneObject("LampLight", root.transform).AddComponent<LightPool>();
            pool.transform.position = at;
            // Layer names must match the SortingLayers list that DemoScene gives to the draw pass,
            // where Light comes before Units.
            pool.sortingLayerName = "Light";
        }
    }

    static SpriteRenderer Place(SceneObject root, SpriteAtlas atlas, string sprite, Vector2 at, string layer = "Units")
    {
        var r = new SceneObject(sprite, root.transform).AddComponent<SpriteRenderer>();
        // May be null when the atlas lacks the name; the object is created and placed all the
        // same.
        r.sprite = atlas.TryGet(sprite);
        r.sortingLayerName = layer;
        r.transform.position = at;
        return r;
    }

    public void Populate()
    {
        // Kept because the button makes this figure bounce; the others need no later access, apart
        // from the walker's setup just below.
        maxson = Figure("maxson", new(6.5f, 3.2f), ConstColours.Hero);
        Figure("doc", new(5.5f, 4.2f), ConstColours.Hero);
        Figure("dog", new(5.5f, 2.2f), ConstColours.Hero);
        Figure("zombie.bomb", new(14.5f, 3.2f), ConstColours.Enemy).flipX = true;
        var walker = Figure("zombie.general.a", new(11.5f, 4.2f), ConstColours.Enemy);
        walker.flipX = true;
        // Walks between x 11.5 and 9.5, taking 2.4 seconds each way, and repeats without end.
        walker.transform.TweenMoveX(9.5f, 2.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        // Effects and music have a source each because they go to different outputs, and only the
        // music loops.
        effects = AddComponent<AudioSource>();
        effects.output = "SFX";
        var music = AddComponent<AudioSource>();
        music.output = "BGM";
        music.loop = true;
        music.clip = sounds.Clips(SoundBank.Music, "Main").FirstOrDefault();
        music.Play();
        BuildInterface();
    }

    SpriteRenderer Figure(string who, Vector2 at, Color outline)
    {
        // Shows the first idle frame at once. The name is built from the prefix: "dog" gives
        // "dog.idle.0".
        var r = Place(sceneObject, atlas, who + ".idle.0", at);
        r.look = SpriteLook.Outline;
        r.lookColor = outline;
        // A missing frame is left out. With both present, two frames a second make a one-second
        // cycle.
        var frames = new[] { atlas.TryGet(who + ".idle.0"), atlas.TryGet(who + ".idle.1") }.OfType<Sprite>().ToArray();
        var controller = new AnimatorController();
        controller.AddState("Idle", frames, frameRate: 2);
        var animator = r.AddComponent<Animator>();
        animator.controller = controller;
        return r;
    }

    void BuildInterface()
    {
        var canvas = UIBuild.Canvas("Interface");
        canvas.transform.SetParent(transform);
        // Anchored to the top left corner, 16 in from the left and 16 down; y grows upwards, hence
        // the minus.
        var panel = UIBuild.Image("RoundPanel", canvas, color: Color.Hex("#252138ee")).Place(new(0, 1), new(16, -16), new(250, 96));
        // Both labels fill the same panel with a margin of 14 and stay apart only by alignment,
        // one at the top and one at the bottom.
        UIBuild.Label("Round", panel, "Round 4", 30, TextAnchor.UpperLeft, bold: true).Fill(14);
        caption = UIBuild.Label("Caption", panel, "Your move", 20, TextAnchor.LowerLeft, Color.Hex("#b3aeb4")).Fill(14);
        // WindowlessHostTests finds the button by this name.
        var button = UIBuild.Button("DemoButton", canvas, null, "Ring the bell", 28).Place(new(0.5f, 0.28f), new(0, -30), new(300, 72));
        var face = button.targetGraphic!;
        button.normalColor = Color.Hex("#f0862f");
        button.highlightedColor = Color.Hex("#fcb550");
        button.pressedColor = Color.Hex("#cc5a2a");
        // Paints the face in the new normal colour now, before the pointer has changed the
        // button's state.
        face.color = button.normalColor;
        button.onClick += OnBellClick;
    }

    void OnBellClick()
    {
        // Counted before the log line and the caption use it, so the first click reads (1). The
        // windowless test waits for the exact text with (2).
        clicks++;
        Log.Info($"Demo button clicked ({clicks})");
        if (caption != null) caption.text = clicks == 1 ? "The street heard it" : $"Rung {clicks} times";
        effects?.PlayOneShot(sounds.Clips("ui", "Confirm").FirstOrDefault());
        maxson?.transform.TweenPunchScale(new Vector2(0.2f, 0.2f), 0.3f);
    }

    protected internal override void Update()
    {
        if (host.Input.GetKeyDown(Key.Escape)) host.Quit();
    }
}

static class ConstColours
{
    /// <summary>
    /// Outline colours by side: Populate gives Hero to maxson, doc and dog, and Enemy to the two
    /// zombies.
    /// </summary>
    public static readonly Color Hero = Color.Hex("#1a2348");
    public static readonly Color Enemy = Color.Hex("#4f1828");
}
