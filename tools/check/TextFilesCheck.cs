/*
 * Reads each file with a listed extension as raw bytes and decodes it strictly; the index where
 * decoding fails is turned into a line and column for the error. Errors are yielded as the caller
 * enumerates.
 */
using System.Text;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>Every text file shipped is UTF-8: a file saved in another encoding shows as garbage in the game.</summary>
sealed class TextFilesCheck : IContentCheck
{
    static readonly string[] TextExtensions = [".yaml", ".yml", ".csv", ".txt", ".json", ".md"];
    /// <summary>
    /// The second argument makes invalid bytes throw. Without it they would decode to replacement
    /// characters and no file would fail.
    /// </summary>
    static readonly UTF8Encoding Strict = new(false, true);

    public string Name => "text files";

    public IEnumerable<ContentError> Run(IPlatform platform)
    {
        foreach (var extension in TextExtensions)
            foreach (var file in platform.Data.List("", extension))
            {
                var bytes = platform.Data.ReadBytes(file);
                if (bytes == null)
                {
                    yield return new ContentError(file, 0, 0, "cannot be read");
                    continue;
                }
                if (FirstBadByte(bytes) is { } at)
                {
                    var (line, column) = Position(bytes, at);
                    yield return new ContentError(file, line, column, "is not UTF-8 text");
                }
            }
    }

    static int? FirstBadByte(byte[] bytes)
    {
        try
        {
            Strict.GetString(bytes);
            return null;
        }
        catch (DecoderFallbackException e) { return Math.Max(0, e.Index); }
    }

    static (int line, int column) Position(byte[] bytes, int index)
    {
        int line = 1, column = 1;
        for (int i = 0; i < index && i < bytes.Length; i++)
        {
            if (bytes[i] == '\n') { line++; column = 1; }
            else column++;
        }
        return (line, column);
    }
}
