/*
 * Checks that lines sent through the static Log while a GameLog exists end up in its file, in
 * order and with their level tags.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Desktop;

public class GameLogTests
{
    [Fact]
    public void Lines_logged_while_the_file_logger_is_still_being_made_reach_the_file_in_order()
    {
        var folder = Directory.CreateTempSubdirectory("tarnwick-log-");
        try
        {
            var path = Path.Combine(folder.FullName, "game.log");
            // Log is shared by the whole process, so a unique mark picks this test's lines out of
            // the file.
            var mark = Guid.NewGuid().ToString("N");
            using (new GameLog(path))
            {
                Log.Info($"{mark} first");
                Log.Warning($"{mark} second");
            }
            // Read only after the using block has disposed the GameLog.
            var mine = File.ReadAllLines(path).Where(l => l.Contains(mark, StringComparison.Ordinal)).ToArray();
            Assert.Equal(2, mine.Length);
            Assert.EndsWith($"[INF] {mark} first", mine[0]);
            Assert.EndsWith($"[WRN] {mark} second", mine[1]);
        }
        finally { folder.Delete(true); }
    }
}
