namespace Tarnwick.Engine;

/// <summary>
/// Small text files in the user's own folder that only ever grow at the end, for records the game keeps about
/// itself (such as its analytics events). Each file is kept under a size: the oldest lines make room for new ones.
/// </summary>
public interface IAppendOnlyFiles
{
    /// <summary>Adds one line (without its line break). False when the line could not be written.</summary>
    bool AppendLine(string fileName, string line, long maxBytes);
}
