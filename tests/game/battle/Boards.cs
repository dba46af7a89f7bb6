/*
 * Turns a text picture into a running battle for tests, and can draw the battle back as text. The
 * constructor starts a host, builds the effects, camera and audio, makes a tile and perhaps a unit
 * for each cell, then sets up the map and last the roster. Tests pick units by letter, get
 * commands from Attack or Support, and pass them to Play to run their steps. The board is also the
 * stage and the feedback receiver of its own battle, so errors, sounds, effects, stories and feats
 * collect in its lists for checking.
 */
using System.Numerics;
using System.Text;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle;

/// <summary>
/// A battle built from a picture. Rows run top to bottom, separated by "/"; cells are separated by spaces. A cell
/// is terrain, or a unit letter with the terrain it stands on after it ("z~": a zombie in water).
/// Terrain: "." floor, "#" closed, "_" no tile, "~" water (cost 2), "s" slime (cost 3).
/// Heroes: M Maxson, D Doc, L Leo, J Jill, B Bob, G the dog, O the old man, P Phoebe.
/// Zombies: z townsfolk, r runner, b bloater, Z big, q small bloater, k riot police.
/// Neutrals: R Rosa, n a picker. Objects: c crate, x fuel barrel, o oil drum, h barricade, d door, l locker,
/// w shutter, a alarm post.
/// </summary>
sealed class Board : IBattleStage, IBattleFeedback
{
    static readonly Dictionary<char, string> Legend = new()
    {
        ['M'] = "CharData_HeroMaxson",
        ['D'] = "CharData_HeroDoc",
        ['L'] = "CharData_HeroLeo",
        ['J'] = "CharData_HeroJill",
        ['B'] = "CharData_HeroBob",
        ['G'] = "CharData_HeroDog",
        ['O'] = "CharData_HeroOldMan",
        ['P'] = "CharData_HeroPhoebe",
        ['z'] = "CharData_ZombieGereral",
        ['r'] = "CharData_ZombieSpeed",
        ['b'] = "CharData_ZombieBomb",
        ['Z'] = "CharData_ZombieBig",
        ['q'] = "CharData_ZombieBombSpeed",
        ['k'] = "CharData_ZombieNoBullet",
        ['R'] = "CharData_NpcDriver",
        ['n'] = "CharData_NpcPicker",
        ['c'] = "CharData_ItemCrate",
        ['x'] = "CharData_ItemBarrel",
        ['o'] = "CharData_ItemOilDrum",
        ['h'] = "CharData_ItemBarricade",
        ['d'] = "CharData_ItemDoor",
        ['l'] = "CharData_ItemLocker",
        ['w'] = "CharData_ItemShutter",
        ['a'] = "CharData_ItemAlarmPost",
    };

    /// <summary>
    /// Read from the content folder when the first board needs it; the same list then serves each
    /// later board, so a test that changes it would affect others.
    /// </summary>
    static readonly Lazy<List<CharacterData>> records = new(() =>
        CharacterDataFile.Bind(File.ReadAllText(ContentPath(CharacterDataFile.Path))).Require().records);

    public readonly GameHost host;
    public readonly MapTileController tiles;
    public readonly CharacterController roster;
    public readonly CharacterDataController dataCtrl;
    public readonly Dictionary<(int x, int y), MapInteractiveTile> cells = [];
    /// <summary>
    /// Filled in reading order, which the lookups by letter depend on: a Dictionary from which
    /// nothing is removed enumerates in the order of insertion.
    /// </summary>
    public readonly Dictionary<CharacterBase, char> letters = [];
    public readonly List<string> errors = [], sounds = [], effects = [], stories = [];
    public readonly List<(BattleFeat feat, int count)> feats = [];
    readonly int width, height;

    public MapTileController? mapTileCtrl => tiles;
    public CampGroupList campGroups { get; } = new(
        new[] { SRTags.Camp_Hero, SRTags.Camp_Enemy, SRTags.Camp_Npc, SRTags.Camp_Item }.Select(t => new CampGroup { tag = t }));
    public IBattleFeedback feedback => this;
    public EffectController effectCtrl { get; }
    public CameraController camCtrl { get; }
    public AudioController audioCtrl { get; }

    public Board(string picture)
    {
        host = TestPlatform.NewHost(out _);
        host.Logged += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        effectCtrl = EffectTemplates.Build(null);
        // Tile centres lie at half units, so taking off 0.5 records the cell: an effect at 2.5,
        // 1.5 is noted as "2,1".
        effectCtrl.shown += (kind, at) => effects.Add($"{kind} {at.X - 0.5f},{at.Y - 0.5f}");
        var camera = new SceneObject("MainCamera") { tag = Camera.MainTag }.AddComponent<Camera>();
        camCtrl = CameraSetup.Build(camera, null);
        audioCtrl = AudioSetup.Build(null, null);
        audioCtrl.battleSfxPlayed += sound => sounds.Add(sound.ToString());
        // Rows may differ in length. The widest sets the width, and the cells a shorter row lacks
        // get no tile and are drawn back as "_".
        var rows = picture.Split('/').Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        (height, width) = (rows.Length, rows.Max(r => r.Length));
        var stage = new SceneObject("Stage");
        var layout = new SceneObject("Tiles", stage.transform);
        var baker = layout.AddComponent<UpdateInteractiveTileHelper>();
        var units = new SceneObject("Characters", stage.transform);
        dataCtrl = stage.AddComponent<CharacterDataController>();
        dataCtrl.datas = records.Value;
        // Keys rise in reading order and are part of the object's name, so in "z R" the units are
        // named z10 and R11; stories holds such names.
        var key = 10;
        for (var row = 0; row < height; row++)
            for (var x = 0; x < rows[row].Length; x++)
            {
                // The picture starts at the top but y grows upwards, so with two rows the first
                // one gets y = 1.
                var y = height - 1 - row;
                var cell = rows[row][x];
                var unit = Legend.ContainsKey(cell[0]) ? cell[0] : (char?)null;
                // The first character is looked up as a unit before it is taken as terrain. "z~"
                // gives z on water, "z" alone stands on floor, and "~" is bare water; a third
                // character would be ignored.
                var ground = unit == null ? cell[0] : cell.Length > 1 ? cell[1] : '.';
                if (ground != '_') cells[(x, y)] = MakeTile(layout, x, y, ground);
                if (unit is { } letter) MakeUnit(units, letter, key++, new Vector2(x + 0.5f, y + 0.5f));
            }
        // Runs after the loop so that all tiles are already under the layout. The roster comes
        // last because it is given this board as its stage, and mapTileCtrl is null until tiles
        // has been assigned.
        baker.UpdateNearlyInteractiveTile();
        tiles = stage.AddComponent<MapTileController>();
        tiles.interactiveTileLayout = layout;
        tiles.Init().InitMapTiles(null, null);
        roster = units.AddComponent<CharacterController>().Init(this, dataCtrl);
        roster.LoadOriginCharacterBases(new PlayerInfo());
    }

    /// <summary>
    /// Floor keeps the component's own defaults. Render recognises terrain by the values set here,
    /// so a new kind of ground has to be added in both places.
    /// </summary>
    static MapInteractiveTile MakeTile(SceneObject layout, int x, int y, char ground)
    {
        var o = new SceneObject(MapInteractiveTile.CreateTileName(x, y), layout.transform) { layer = 8 };
        o.transform.localPosition = new Vector2(x + 0.5f, y + 0.5f);
        var tile = o.AddComponent<MapInteractiveTile>();
        switch (ground)
        {
            case '#': tile.canPass = false; break;
            case '~': (tile.movableCost, tile.visualType) = (2, TileVisual.Swamp); break;
            case 's': tile.movableCost = 3; break;
        }
        return tile;
    }

    void MakeUnit(SceneObject parent, char letter, int key, Vector2 at)
    {
        // The record's tag decides the unit's camp. First throws when the character file has no
        // record of that name, so a stale Legend entry fails at once.
        var data = records.Value.First(r => r.name == Legend[letter]);
        var o = new SceneObject($"{letter}{key}", parent.transform) { tag = data.tag };
        o.transform.position = at;
        var unit = o.AddComponent<CharacterBase>();
        (unit.characterKey, unit.data, unit.isOriginHero) = (key, data, true);
        letters[unit] = letter;
    }

    /// <summary>
    /// Climbs from the folder of the test program until it meets the solution file, so it works
    /// however deep the build output lies.
    /// </summary>
    public static string ContentPath(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Tarnwick.sln")))
                return System.IO.Path.Combine(dir.FullName, "content", relative);
        throw new FileNotFoundException("no content folder above the tests");
    }

    public MapInteractiveTile Tile(int x, int y) => cells[(x, y)];

    /// <summary>The first unit drawn with the letter, reading left to right, top to bottom.</summary>
    public CharacterBase this[char letter] => letters.First(p => p.Value == letter).Key;

    /// <summary>
    /// Counts from 0 in reading order, so Unit('z', 1) is the second z drawn; it throws when there
    /// are fewer.
    /// </summary>
    public CharacterBase Unit(char letter, int nth) => letters.Where(p => p.Value == letter).ElementAt(nth).Key;

    /// <summary>The board drawn back: living units and bodies that keep their tile, on their terrain.</summary>
    public string Render()
    {
        var rows = new List<string>();
        for (var y = height - 1; y >= 0; y--)
        {
            var row = new List<string>();
            for (var x = 0; x < width; x++)
            {
                if (!cells.TryGetValue((x, y), out var tile)) { row.Add("_"); continue; }
                // The order matters: closed ground wins over all else, and water is told by its
                // look before the cost is tested.
                var ground = !tile.canPass ? "#" : tile.visualType == TileVisual.Swamp ? "~" : tile.movableCost >= 3 ? "s" : ".";
                // A unit that did not come from the picture has no letter, and the lookup would
                // throw.
                var unit = tile.charaBase is { } c ? letters[c].ToString() : "";
                row.Add(unit == "" ? ground : ground == "." ? unit : unit + ground);
            }
            rows.Add(string.Join(' ', row));
        }
        // The result uses the picture's own notation, and since the constructor drops empty cells,
        // the spaces around "/" do no harm if it is parsed again.
        return string.Join(" / ", rows);
    }

    /// <summary>Plays every step of the command to its end, frame by frame.</summary>
    public void Play(VisualActionsCommand command)
    {
        var runner = new SceneObject("runner").AddComponent<Runner>();
        var routine = runner.StartRoutine(command.Execute());
        Routine? shake = null;
        // The limit of 600 frames turns a command that hangs into a failed assertion instead of an
        // endless test.
        for (var frames = 0; routine.IsRunning && frames < 600; frames++)
        {
            host.Step();
            // Each new shake is a new routine on the camera.
            if (camCtrl.camShakeProcess is { } now && now != shake) effects.Add("shake");
            shake = camCtrl.camShakeProcess;
        }
        Assert.False(routine.IsRunning, "the command never finished");
    }

    sealed class Runner : Component { }

    public VisualActionsCommand Attack(char attacker, char target) => Attack(this[attacker], this[target]);

    /// <summary>
    /// Returns the filled command without playing its steps, so a test can inspect it first or hand
    /// it to Play.
    /// </summary>
    public VisualActionsCommand Attack(CharacterBase attacker, CharacterBase target)
    {
        var cmd = new VisualActionsCommand();
        attacker.ExecuteAttack(cmd, target);
        return cmd;
    }

    public VisualActionsCommand Support(char helper, char target)
    {
        var cmd = new VisualActionsCommand();
        this[helper].ExecuteSupport(cmd, this[target]);
        return cmd;
    }

    public void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dead) => stories.Add(dead.name);
    public void Achieve(BattleFeat feat, int count) => feats.Add((feat, count));
}
