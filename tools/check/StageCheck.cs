using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>Every stage file binds, names only known records, camps and units, and puts each unit on an open tile.</summary>
sealed class StageCheck : IContentCheck
{
    public string Name => "stages";

    public IEnumerable<ContentError> Run(IPlatform platform)
    {
        foreach (var path in platform.Data.List(StageBuilder.Folder, ".yaml"))
        {
            var scene = System.IO.Path.GetFileNameWithoutExtension(path);
            foreach (var fault in StageBuilder.Check(platform.Data, scene, out _, out _))
                yield return new ContentError(path, 0, 0, fault);
        }
    }
}
