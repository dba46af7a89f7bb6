/*
 * Opens the sound bank and passes on each error it holds, with the file name put under sound/.
 */
using Tarnwick.Engine;
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tools;

/// <summary>Every recipe, score and music table reads.</summary>
sealed class SoundCheck : IContentCheck
{
    public string Name => "sound";

    public IEnumerable<ContentError> Run(IPlatform platform) =>
        SoundBank.Open(platform.Data).Errors.Select(e => new ContentError("sound/" + e.File, e.Line, 0, e.Message));
}
