/*
 * Turns the camp's layout into scene objects under the given root: a Ground parent with one object
 * per cell, the lights directly under the root, and a Props parent. Build runs through these in
 * turn and keeps no state of its own. Where CampArt yields no picture, a ground area without a
 * single frame is skipped, while a prop is still made, only without a sprite.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The still part of the camp picture: ground tiles in their variants, and the props behind and around.</summary>
public static class CampBackdrop
{
    public static void Build(SceneObject root, CampSceneFile layout)
    {
        var host = root.host;
        var ground = new SceneObject("Ground", root.transform);
        foreach (var area in layout.ground) Tiles(ground, area);
        Lights(root, layout);
        var props = new SceneObject("Props", root.transform);
        int n = 0;
        foreach (var prop in layout.props)
        {
            var o = new SceneObject($"Prop{n++}_{(prop.sprite.Length > 0 ? prop.sprite : prop.frames)}", props.transform);
            o.transform.position = prop.at;
            var r = o.AddComponent<SpriteRenderer>();
            r.sprite = prop.sprite.Length > 0 ? CampArt.Get(host, prop.sprite) : null;
            r.sortingLayerName = prop.layer;
            r.sortingOrder = prop.order;
            r.flipX = prop.flip;
            r.lightShare = prop.lightShare;
            r.color = prop.color;
            if (prop.additive) r.blend = BlendMode.Additive;
            if (prop.frames.Length == 0) continue;
            var loop = o.AddComponent<CampLoop>();
            loop.frames = CampArt.Frames(host, prop.frames);
            loop.frameSeconds = prop.frameSeconds;
            // n has already moved on and counts still props too, so the first prop would get 0.37
            // and the second 0.74; loops sharing the same frames thus get different offsets.
            loop.offset = n * 0.37f;
        }
    }

    static void Lights(SceneObject parent, CampSceneFile layout)
    {
        foreach (var place in layout.lights)
        {
            var o = new SceneObject("Light", parent.transform);
            o.transform.position = place.at;
            var pool = o.AddComponent<LightPool>();
            pool.color = place.color;
            pool.radius = place.radius;
            pool.sortingLayerName = place.layer;
        }
    }

    static void Tiles(SceneObject parent, CampGroundArea area)
    {
        var host = parent.host;
        var frames = area.frames.Select(f => CampArt.Get(host, f)).OfType<Sprite>().ToList();
        // Frames that were not found are already dropped; with none left, the remainder below
        // would divide by zero.
        if (frames.Count == 0) return;
        for (int y = (int)area.from.Y; y <= (int)area.to.Y; y++)
            for (int x = (int)area.from.X; x <= (int)area.to.X; x++)
            {
                // The hash depends on the cell alone, so the ground looks the same at each build,
                // and being unsigned it gives a valid index for negative cells too. Cell (1, 0)
                // hashes to 73856093, which with three frames picks frame 2, unflipped.
                uint hash = (uint)(x * 73856093) ^ (uint)(y * 19349663);
                var o = new SceneObject($"Tile_{x}_{y}", parent.transform);
                // A tile's pivot is its foot: the bottom centre, so the cell (x, y) is drawn from y to y + 1.
                o.transform.position = new(x, y);
                var r = o.AddComponent<SpriteRenderer>();
                r.sprite = frames[(int)(hash % (uint)frames.Count)];
                // Taken from a higher bit than the lowest: with two frames the lowest bit picks
                // the frame, and would tie each frame to one flip.
                r.flipX = (hash >> 8) % 2 == 1;
                r.sortingLayerName = area.layer;
                r.sortingOrder = area.order;
            }
    }
}
