/*
 * Checks that an audio database gives a key's clips in the order their rows were added, leaves out
 * rows whose loader yields null, and finds rows added after the key was first looked up. The early
 * lookups, of a known and an unknown key, must come before the late adds.
 */
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tests.Game.Core.Audio;

public class AudioDatabaseTests
{
    static AudioClip Clip(string name) => new(name, AudioMixer.SampleRate, 1, new float[16]);

    [Fact]
    public void A_keys_variants_come_in_table_order_and_a_row_added_later_is_found()
    {
        var db = new AudioDatabase();
        var (a, b, other) = (Clip("a"), Clip("b"), Clip("other"));
        db.Add(new AudioLinker("Hit", a));
        db.Add(new AudioLinker("Miss", other));
        db.Add(new AudioLinker("Hit", () => null));
        db.Add(new AudioLinker("Hit", b));

        Assert.Equal([a, b], db.FindClips("Hit"));
        Assert.Same(a, db.FindClip("Hit"));
        Assert.Empty(db.FindClips("Nothing"));
        Assert.Null(db.FindClip("Nothing"));

        // Asked for before, so remembered: a row added after must still be heard.
        var c = Clip("c");
        db.Add(new AudioLinker("Hit", c));
        db.Add(new AudioLinker("Nothing", c));
        Assert.Equal([a, b, c], db.FindClips("Hit"));
        Assert.Same(c, db.FindClip("Nothing"));
    }
}
