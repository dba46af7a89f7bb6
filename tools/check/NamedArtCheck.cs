using Tarnwick.Engine;
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tools;

/// <summary>
/// Every picture and sound that the records, scenery kits and stages name by text is in the art or the sound bank:
/// a unit's look, a kit's walls, grounds and strewn decals, a stage's props and decals, and a stage's music. A
/// missing picture stops a stage from being drawn; a missing piece leaves it silent.
/// </summary>
public sealed class NamedArtCheck : IContentCheck
{
    public string Name => "pictures and sounds";

    public IEnumerable<ContentError> Run(IPlatform platform) => Faults(platform.Data);

    public static List<ContentError> Faults(IDataFolder data)
    {
        var errors = new List<ContentError>();
        var atlas = SpriteAtlas.Open(data);
        var music = SoundBank.Open(data).Keys(SoundBank.Music).ToHashSet();
        foreach (var r in CharacterDataFile.Load(data).Value?.records ?? [])
            if (!HasLook(atlas, r.avatar))
                errors.Add(new ContentError(CharacterDataFile.Path, 0, 0, $"{r.name} looks like '{r.avatar}', which the art has no picture of"));
        foreach (var path in data.List(SceneryKit.Folder, ".yaml"))
        {
            if (SceneryKit.Load(data, System.IO.Path.GetFileNameWithoutExtension(path)).Value is not { } kit) continue;
            foreach (var name in kit.Sprites.Where(n => !atlas.Has(n)).Distinct())
                errors.Add(new ContentError(path, 0, 0, $"there is no picture '{name}'"));
            foreach (var name in kit.Grounds.Where(n => !SceneryPainter.HasGroundTile(atlas, n)).Distinct())
                errors.Add(new ContentError(path, 0, 0, $"there is no ground picture '{name}' ({name}.0 in the art)"));
        }
        var binder = StageBuilder.Binder();
        foreach (var path in data.List(StageBuilder.Folder, ".yaml"))
        {
            if (binder.BindFile<StageFile>(data, path).Value is not { } stage) continue;
            foreach (var name in stage.props.Select(p => p.s).Concat(stage.decals.Select(d => d.s)).Where(n => n.Length > 0 && !atlas.Has(n)).Distinct())
                errors.Add(new ContentError(path, 0, 0, $"there is no picture '{name}'"));
            // A stage's music is the piece of its own name.
            var scene = System.IO.Path.GetFileNameWithoutExtension(path);
            if (!music.Contains(scene)) errors.Add(new ContentError(path, 0, 0, $"there is no music '{scene}' for the stage"));
            foreach (var changer in stage.events.SelectMany(e => e.executers).OfType<StageEventBGMChanger>().Where(c => !music.Contains(c.bgm)))
                errors.Add(new ContentError(path, 0, 0, $"there is no music '{changer.bgm}'"));
        }
        return errors;
    }

    /// <summary>A look has a standing picture as the unit's view finds it: its first skin's, or the bare name's.</summary>
    static bool HasLook(SpriteAtlas atlas, string avatar)
    {
        var root = CharacterAnimators.SkinRoot(atlas, avatar, 0);
        return new[] { ".idle.0", ".idle", "", ".closed", ".full", ".shut" }.Any(s => atlas.Has(root + s));
    }
}
