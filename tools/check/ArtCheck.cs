using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>Every frame of the art composes: rows, colours, stamps and headers, across all files.</summary>
sealed class ArtCheck : IContentCheck
{
    public string Name => "art";

    public IEnumerable<ContentError> Run(IPlatform platform) => SpriteAtlas.Open(platform.Data).Check();
}
